uniform sampler2D _MainTex;

in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

void main()
{
#ifdef TEXTURED
    fragment = texture(_MainTex, vUv) * vColour;
#else
    fragment = vColour;
#endif
}
