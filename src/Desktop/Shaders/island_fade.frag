#include "coded.frag.glsl"
#include "nearfade.glsl"

in vec3 vFromCamera;

void main()
{
    fragment = coded();
    fadeNearCamera(vFromCamera);
}
