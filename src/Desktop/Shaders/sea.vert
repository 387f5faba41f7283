#include "vertex.glsl"
#include "haze.glsl"

uniform float _SeaTime;

// Where to read the broad swell (xy) and the ripples (zw).
out vec4 vUv;
// The haze, and how strongly ripples show.
out vec2 vAir;

void main()
{
    vec3 world = worldPosition();
    vUv = vec4(world.xz / 260.0 + _SeaTime * vec2(0.006, -0.004), world.xz / 64.0 + _SeaTime * vec2(-0.008, 0.012));
    vAir = vec2(hazeAt(world), 1.0 - smoothstep(60.0, 500.0, rangeTo(world)));
    gl_Position = project(world);
}
