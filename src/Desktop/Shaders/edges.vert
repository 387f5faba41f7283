// A triangle that covers the picture, in coordinates from -1 to 1.
layout(location = 0) in vec3 aPosition;

void main()
{
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}
