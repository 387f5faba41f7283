layout(location = 0) in vec2 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

uniform vec2 uScreenSize;

out vec2 vUv;
out vec4 vColour;

void main()
{
    vUv = aUv;
    vColour = aColour;
    gl_Position = vec4(aPosition / uScreenSize * 2.0 - 1.0, 0.0, 1.0);
}
