// Fills the part of a distance field, kept in the texture's alpha, that lies above uEdge, with a rim one pixel wide.

uniform sampler2D _MainTex;
uniform float uEdge;

in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

void main()
{
    float field = texture(_MainTex, vUv).a;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
    fragment = vec4(vColour.rgb, vColour.a * clamp((field - uEdge) / perPixel + 0.5, 0.0, 1.0));
}
