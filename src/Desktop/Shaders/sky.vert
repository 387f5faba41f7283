#include "vertex.glsl"

out vec3 vRay;

void main()
{
    vRay = viewRay(aPosition.xy);
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
