// Pale water over the sand, a line of foam at its edge, and waves that run in towards it.
#include "scene.glsl"
#include "haze.glsl"

in vec3 vShore;
out vec4 fragment;

void main()
{
    float offshore = vShore.x;
    float wave = fract(offshore * 3.0 + vShore.y);
    float lap = abs(fract(vShore.y) - 0.5);
    float edge = clamp((0.14 + 0.09 * lap - offshore) * 60.0, 0.0, 1.0);
    float breaker = clamp((0.08 - abs(wave - 0.5)) * 30.0, 0.0, 1.0) * clamp(1.1 - offshore * 2.0, 0.0, 1.0);
    float foam = max(edge, breaker);
    float pale = 1.0 - smoothstep(0.1, 1.0, offshore);

    vec3 colour = mix(mix(vec3(0.30, 0.90, 0.87), vec3(0.62, 0.98, 0.88), pale * pale), vec3(1.0), foam);
    colour *= mix(vec3(1.0), vec3(0.42, 0.58, 0.88), _Night);
    fragment = vec4(colour, max(pale * 0.85, foam * 0.95) * vShore.z);
}
