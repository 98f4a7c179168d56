#version 330
// Heads every vertex shader: one corner of a mesh, and the instance of the mesh that is being drawn.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;

layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in float glow;

uniform mat4 viewProjection;

vec3 toWorld(vec4 local)
{
    return vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
}
