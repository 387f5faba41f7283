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
    // The painted grass is warmed to match the other islands'.
    vec3 plain = texel + vec3(0.37, -0.14, 0.0) * max(texel.g - max(texel.r, texel.b), 0.0);
    vec3 colour = mix(plain, texel.g * vWall.rgb + texel.r * 1.6 + texel.b * vGlass, vWall.a);
    return vec4(colour * vLight + vAdded, 1.0);
}
