// Broad patches of colour, a net of ripples that the swell bends, and whitecaps that come and go with it.
#include "scene.glsl"
#include "haze.glsl"

uniform sampler2D _MainTex;
uniform vec3 _BaseColor;
uniform vec3 _BrightColor;
uniform vec3 _CrestColor;
// Multiplies the water's colour to suit the theme.
uniform vec3 _SeaTint;

in vec4 vUv;
in vec2 vAir;
out vec4 fragment;

void main()
{
#ifdef CALM
    vec4 ripple = texture(_MainTex, vUv.zw);
    vec2 swell = ripple.gb * 0.5 + 0.25;
#else
    vec2 swell = texture(_MainTex, vUv.xy).gb;
    vec4 ripple = texture(_MainTex, vUv.zw + swell * 0.12);
#endif
    vec3 colour = mix(_BaseColor, _BrightColor, clamp(swell.x * 1.3 + ripple.g * 0.5 - 0.4, 0.0, 1.0)) * _SeaTint;
    float net = clamp((ripple.r - 0.93 + swell.y * 0.35) * 12.0, 0.0, 1.0) * 0.15;
    float cap = clamp((ripple.a + swell.y * 0.6 - 0.84) * 10.0, 0.0, 0.85);
    colour = mix(colour, _CrestColor, max(net, cap) * vAir.y);
    fragment = vec4(mix(colour, _HazeColor, vAir.x), 1.0);
}
