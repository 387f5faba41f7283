// What the renderer gives every 3D shader, in either stage. Any other float or vector uniform takes its value from
// the renderer's overrides, the material or Shader.Globals, in that order, and is zero if none of them has it.
// TEXTURED is defined when the material has a texture, which is then _MainTex.

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
// Right and up are as long as half the view is wide and high, one unit ahead.
uniform vec3 uCameraRight;
uniform vec3 uCameraUp;
uniform vec3 uCameraForward;
uniform vec3 uToSun;
uniform vec3 uSunColour;
uniform vec3 uAmbientSky;
uniform vec3 uAmbientGround;
uniform vec3 uFogColour;
// Where the fog starts, and one over its depth (zero without fog).
uniform vec2 uFogRange;
// Scaled seconds.
uniform float uTime;
// One for a material that is added to the picture.
uniform float uAdditive;

vec3 lightOn(vec3 normal)
{
    return mix(uAmbientGround, uAmbientSky, normal.y * 0.5 + 0.5) + uSunColour * max(dot(normal, uToSun), 0.0);
}

// From 0 in clear air to 1 where only fog shows.
float fogAt(vec3 world)
{
    return clamp((distance(world, uCameraPosition) - uFogRange.x) * uFogRange.y, 0.0, 1.0);
}

// The direction of view through a point of the screen, given from -1 to 1. Not of unit length.
vec3 viewRay(vec2 point)
{
    return uCameraForward + uCameraRight * point.x + uCameraUp * point.y;
}
