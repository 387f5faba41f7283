#include "surface.vert.glsl"

uniform vec3 _EmissionColor;

void main()
{
    surface(worldPosition(), lightOn(worldNormal()), _EmissionColor);
}
