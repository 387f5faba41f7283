#include "coded.vert.glsl"

out vec3 vFromCamera;

void main()
{
    vFromCamera = coded(floor((aUv.y + 1.0) / 8.0)) - uCameraPosition;
}
