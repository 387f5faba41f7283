#include "surface.vert.glsl"

void main()
{
    surface(worldPosition(), vec3(1.0), vec3(0.0));
}
