void main()
{
    gl_Position = viewProjection * vec4(toWorld(vec4(position, 1.0)), 1.0);
}
