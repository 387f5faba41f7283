// Pools of light on the ground, which only show at night.
#include "vertex.glsl"
#include "haze.glsl"

out vec4 vColour;

void main()
{
    vColour = aColour;
    gl_Position = _Night > 0.5 ? project(worldPosition()) : vec4(2.0, 2.0, 2.0, 1.0);
}
