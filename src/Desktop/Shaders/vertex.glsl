// A mesh's vertex. One without colours is white, and one without normals faces up.
#include "scene.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

vec3 worldPosition()
{
    return (uModel * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal()
{
    // Dividing by the squared scale keeps the normals of a stretched model at right angles to its faces.
    mat3 axes = mat3(uModel);
    vec3 scale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (aNormal / max(scale, 1e-12)));
}

vec4 project(vec3 world)
{
    return uViewProjection * vec4(world, 1.0);
}
