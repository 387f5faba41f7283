// The air over the sea, shared by everything that fades towards the horizon.

uniform vec3 _HazeColor;
// One at night and zero by day.
uniform float _Night;

float rangeTo(vec3 world)
{
    return distance(world.xz, uCameraPosition.xz);
}

float hazeAt(vec3 world)
{
    float far = clamp((rangeTo(world) - 140.0) / 1200.0, 0.0, 1.0);
    return max(far * (1.3 - 0.3 * far), fogAt(world));
}

// Far islands sink below the horizon, so that they can be left out without popping.
vec3 overHorizon(vec3 world)
{
    float sunk = clamp((rangeTo(world) - 680.0) / 220.0, 0.0, 1.0);
    return world - vec3(0.0, sunk * sunk * 75.0, 0.0);
}
