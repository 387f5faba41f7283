#include "surface.vert.glsl"

uniform vec3 _EmissionColor;

out vec3 vFromCamera;

void main()
{
    vec3 world = worldPosition();
    vFromCamera = world - uCameraPosition;
    surface(world, lightOn(worldNormal()), _EmissionColor);
}
