// The fragment stage that goes with coded.vert.glsl.

uniform sampler2D _MainTex;

in vec2 vUv;
in vec3 vLight;
in vec3 vAdded;
in vec3 vGlass;
flat in vec4 vWall;
out vec4 fragment;

vec4 coded()
{
    // Roads are seen at a glancing angle, where the usual mipmap would wipe out their markings.
    vec3 texel = texture(_MainTex, vUv, -1.0).rgb;
    vec3 colour = mix(texel, texel.g * vWall.rgb + texel.r * 1.6 + texel.b * vGlass, vWall.a);
    return vec4(colour * vLight + vAdded, 1.0);
}
