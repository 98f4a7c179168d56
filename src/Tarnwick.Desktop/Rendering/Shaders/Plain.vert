// Vertex colours under the instance's tint, and nothing else: the least that drawing a mesh can cost.

flat out vec4 paint;

void main()
{
    paint = colour * tint;
    paint.rgb *= paint.a;
    gl_Position = viewProjection * vec4(toWorld(vec4(position, 1.0)), 1.0);
}
