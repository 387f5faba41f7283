// A distance field in the texture's alpha, filled with the vertex colour and ringed by an outline.

uniform sampler2D _MainTex;
// The field's values at the edge of the fill and at the edge of the outline.
uniform vec2 uEdges;
uniform vec4 uOutline;

in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

void main()
{
    float field = texture(_MainTex, vUv).a;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
    vec2 inside = clamp((field - uEdges) / perPixel + 0.5, 0.0, 1.0);
    float ring = max(inside.y - inside.x, 0.0) * uOutline.a;
    float cover = inside.x + ring;
    fragment = vec4(mix(vColour.rgb, uOutline.rgb, ring / max(cover, 1e-4)), cover * vColour.a);
}
