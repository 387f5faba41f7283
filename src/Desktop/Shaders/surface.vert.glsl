// The vertex stage of a plain surface. Light and fog are worked out here, which leaves almost nothing to do per pixel.
#include "vertex.glsl"

uniform vec4 _BaseColor;
// One to stay clear of the fog.
uniform float _NoFog;

out vec4 vColour;

#ifdef TEXTURED
// Scale in xy (none if both are zero) and offset in zw.
uniform vec4 _MainTex_ST;
out vec2 vUv;
out vec3 vAdded;
#endif

void surface(vec3 world, vec3 light, vec3 emission)
{
    float fog = fogAt(world) * (1.0 - _NoFog);
    vec3 added = mix(emission, uFogColour * (1.0 - uAdditive), fog);
    vColour = aColour * _BaseColor * vec4(light * (1.0 - fog), 1.0);
#ifdef TEXTURED
    vUv = aUv * (_MainTex_ST.xy == vec2(0.0) ? vec2(1.0) : _MainTex_ST.xy) + _MainTex_ST.zw;
    vAdded = added;
#else
    vColour.rgb += added;
#endif
    gl_Position = project(world);
}
