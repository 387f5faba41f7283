// The vertex stage of a surface whose atlas holds colour codes: green for the wall, red for white, blue for glass.
// Whole repeats of the v coordinate carry the number of the wall's swatch, which is the same all over a face.
#include "vertex.glsl"
#include "haze.glsl"

uniform sampler2D _MainTex;

out vec2 vUv;
out vec3 vLight;
out vec3 vAdded;
out vec3 vGlass;
// Alpha is one where the texels are codes, and zero where they are plain colours.
flat out vec4 vWall;

// The atlases are painted dark; this lifts them to the brightness of the other islands.
const float GAIN = 1.12;
const vec3 LIFT = vec3(0.075, 0.085, 0.115);

vec3 coded(float swatch)
{
    vec3 world = worldPosition();
    int column = textureSize(_MainTex, 0).x - 8 - 16 * int(swatch);
    vWall = vec4(texelFetch(_MainTex, ivec2(column, 8), 0).rgb * 1.2, min(swatch, 1.0));
    // Glass shows more of the sky the higher it is.
    vGlass = mix(vec3(0.16, 0.52, 0.86), vec3(0.72, 1.08, 1.22), clamp(aPosition.y / 55.0, 0.0, 1.0));

    float haze = hazeAt(world);
    vec3 light = lightOn(worldNormal()) * (1.0 - haze);
    vLight = light * GAIN;
    vAdded = light * LIFT + _HazeColor * haze;
    vUv = aUv;
    gl_Position = project(overHorizon(world));
    return world;
}
