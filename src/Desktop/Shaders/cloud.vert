#include "vertex.glsl"
#include "haze.glsl"

// The distance by which a cloud has shrunk to nothing; zero for one that never does.
uniform float _FadeAt;

out vec4 vColour;

void main()
{
    vec3 centre = uModel[3].xyz;
    vec3 world = worldPosition();
    if (_FadeAt > 0.0)
        world = mix(world, centre, smoothstep(_FadeAt * 0.7, _FadeAt, rangeTo(centre)));

    float sunlit = smoothstep(-0.55, 0.55, dot(worldNormal(), uToSun));
    vec3 day = mix(vec3(0.76, 0.87, 0.99), vec3(1.0), sunlit);
    vec3 night = mix(vec3(0.16, 0.19, 0.44), vec3(0.31, 0.36, 0.64), sunlit);

    // Clouds on the horizon rise out of the haze.
    float elevation = (world.y - uCameraPosition.y) / rangeTo(world);
    float haze = _FadeAt > 0.0 ? 0.5 * hazeAt(world) : 1.0 - 0.9 * smoothstep(-0.005, 0.07, elevation);
    vColour = vec4(mix(mix(day, night, _Night), _HazeColor, haze), 1.0);
    gl_Position = project(world);
}
