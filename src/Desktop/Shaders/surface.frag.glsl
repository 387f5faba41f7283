// The fragment stage that goes with surface.vert.glsl.

in vec4 vColour;
out vec4 fragment;

#ifdef TEXTURED
uniform sampler2D _MainTex;
in vec2 vUv;
in vec3 vAdded;
#endif

void main()
{
#ifdef TEXTURED
    fragment = texture(_MainTex, vUv) * vColour + vec4(vAdded, 0.0);
#else
    fragment = vColour;
#endif
}
