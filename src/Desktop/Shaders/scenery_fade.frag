#include "nearfade.glsl"

in vec4 vColour;
in vec3 vFromCamera;
out vec4 fragment;

void main()
{
    fadeNearCamera(vFromCamera);
    fragment = vColour;
}
