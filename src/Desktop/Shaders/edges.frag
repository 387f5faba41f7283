// Smooths the steps along edges in a picture drawn with one sample a pixel. A pixel beside an edge takes as much of the
// pixel across it as the edge would cover of it, judged from where the step that it lies on ends either way. Pixels away
// from edges, and thin lines, are left as they are.
uniform sampler2D _MainTex;

out vec4 fragment;

// A pixel is left alone where its neighbours differ by less than this part of the brightest, or than the least.
const float RelativeContrast = 0.125;
const float LeastContrast = 0.0312;
// Pixels searched each way along an edge for the ends of its step. Each costs four reads wherever an edge is near, so
// longer steps are left to look as they are drawn.
const int Reach = 2;

ivec2 last;

float luma(vec3 colour)
{
    return dot(colour, vec3(0.299, 0.587, 0.114));
}

vec3 pixel(ivec2 place)
{
    return texelFetch(_MainTex, clamp(place, ivec2(0), last), 0).rgb;
}

void main()
{
    last = textureSize(_MainTex, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec3 centre = pixel(here);
    vec3 up = pixel(here + ivec2(0, 1)), down = pixel(here - ivec2(0, 1));
    vec3 right = pixel(here + ivec2(1, 0)), left = pixel(here - ivec2(1, 0));
    float c = luma(centre), n = luma(up), s = luma(down), e = luma(right), w = luma(left);
    float brightest = max(c, max(max(n, s), max(e, w))), darkest = min(c, min(min(n, s), min(e, w)));
    if (brightest - darkest < max(LeastContrast, brightest * RelativeContrast))
    {
        fragment = vec4(centre, 1.0);
        return;
    }

    // An edge that runs across changes the picture more from row to row than from column to column.
    bool across = abs(n + s - 2.0 * c) >= abs(e + w - 2.0 * c);
    ivec2 along = across ? ivec2(1, 0) : ivec2(0, 1);
    float before = across ? s : w, after = across ? n : e;
    bool forward = abs(after - c) >= abs(before - c);
    ivec2 normal = (forward ? 1 : -1) * (across ? ivec2(0, 1) : ivec2(1, 0));
    float far = forward ? after : before;
    vec3 farColour = forward ? (across ? up : right) : (across ? down : left);
    float middle = 0.5 * (c + far), step = abs(far - c);

    // Each way along the edge, the step ends where the pair of pixels across it no longer averages the same.
    int backDistance = Reach + 1, aheadDistance = Reach + 1;
    float backChange = 0.0, aheadChange = 0.0;
    for (int i = 1; i <= Reach && (backDistance > Reach || aheadDistance > Reach); i++)
    {
        ivec2 back = here - along * i, ahead = here + along * i;
        float b = 0.5 * (luma(pixel(back)) + luma(pixel(back + normal))) - middle;
        float a = 0.5 * (luma(pixel(ahead)) + luma(pixel(ahead + normal))) - middle;
        if (backDistance > Reach && abs(b) >= 0.25 * step)
        {
            backDistance = i;
            backChange = b;
        }
        if (aheadDistance > Reach && abs(a) >= 0.25 * step)
        {
            aheadDistance = i;
            aheadChange = a;
        }
    }

    // Only an end where the step turns towards this pixel's side shapes the edge across it: there the edge crosses
    // halfway, and it leaves the pixel at the step's middle.
    float nearerChange = backDistance < aheadDistance ? backChange : aheadChange;
    float span = float(backDistance + aheadDistance) - 1.0;
    float cover = (nearerChange < 0.0) != (c < middle) ? 0.5 - (float(min(backDistance, aheadDistance)) - 0.5) / span : 0.0;

    fragment = vec4(mix(centre, farColour, max(cover, 0.0)), 1.0);
}
