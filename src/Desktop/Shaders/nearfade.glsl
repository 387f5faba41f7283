// Dissolves what comes between the camera and the plane. A dither needs no sorting, and what stays still hides what is behind it.

const float CLEAR_WITHIN = 10.0;
const float SOLID_BEYOND = 15.0;

void fadeNearCamera(vec3 fromCamera)
{
    float noise = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (length(fromCamera) < mix(CLEAR_WITHIN, SOLID_BEYOND, noise))
        discard;
}
