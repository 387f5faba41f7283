#include "vertex.glsl"
#include "haze.glsl"

uniform float _SeaTime;

// The distance from the waterline (0 to 1), the phase of the surf, and how much shows through the haze.
out vec3 vShore;

void main()
{
    vec3 world = worldPosition();
    float phase = _SeaTime * 0.22 + 0.35 * sin(world.x * 0.11) + 0.35 * sin(world.z * 0.07);
    vShore = vec3(aColour.r, phase, (1.0 - smoothstep(300.0, 720.0, rangeTo(world))) * (1.0 - fogAt(world)));
    gl_Position = project(world);
}
