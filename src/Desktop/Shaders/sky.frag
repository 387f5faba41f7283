// From the haze at and below the horizon to the tint overhead. Fog reaches higher than haze, to hide the tallest things in it.
#include "scene.glsl"
#include "haze.glsl"

uniform vec3 _TintColor;
// One for a sky of the base colour alone.
uniform float _Plain;
uniform vec3 _BaseColor;

in vec3 vRay;
out vec4 fragment;

void main()
{
    float height = max(vRay.y * inversesqrt(dot(vRay, vRay)) - (uFogRange.y > 0.0 ? 0.08 : 0.0), 0.0);
    float clear = 1.0 - exp(-height * (uFogRange.y > 0.0 ? 2.0 : 6.5));
    fragment = vec4(mix(mix(_HazeColor, _TintColor, clear), _BaseColor, _Plain), 1.0);
}
