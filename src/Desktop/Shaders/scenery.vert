// Islands. A vertex's alpha says how it behaves at night: 1 plain, 0.7 floodlit, 0.4 a window, 0 a lamp.
#include "vertex.glsl"
#include "haze.glsl"

out vec4 vColour;
out vec3 vFromCamera;

void main()
{
    vec3 world = worldPosition();
#ifdef FOLIAGE
    // Distant trees sink into the ground, so that they can be left out without popping.
    world.y -= 10.0 * smoothstep(350.0, 450.0, rangeTo(world));
#endif
    vec3 light = lightOn(worldNormal()) * mix(vec3(1.0), vec3(0.47, 0.60, 0.88), _Night);
    vec3 colour = aColour.rgb * light;
    if (aColour.a < 0.2)
        colour = mix(colour, aColour.rgb, max(_Night, 0.45));
    else if (aColour.a < 0.55)
        colour = mix(colour, vec3(1.0, 0.84, 0.42), _Night);
    else if (aColour.a < 0.85)
        colour += aColour.rgb * vec3(0.42, 0.34, 0.14) * _Night;
    vColour = vec4(mix(colour, _HazeColor, hazeAt(world)), 1.0);
    vFromCamera = world - uCameraPosition;
    gl_Position = project(overHorizon(world));
}
