// Faces are flat, so all lighting is worked out here and a fragment only chooses between sun and shade.

uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 skylight;
uniform vec3 groundlight;
uniform mat4 worldToShadow;

flat out vec4 inShade;
flat out vec3 fromSun;
out vec3 shadowPoint;

void main()
{
    vec3 point = toWorld(vec4(position, 1.0));
    vec3 facing = normalize(toWorld(vec4(normal, 0.0)));
    vec4 paint = colour * tint;
    paint.rgb *= paint.a;

    vec3 ambient = mix(groundlight, skylight, facing.y * 0.5 + 0.5);
    inShade = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), paint.a);
    fromSun = paint.rgb * sunlight * max(dot(facing, towardsSun), 0.0) * (1.0 - glow);

    shadowPoint = (worldToShadow * vec4(point, 1.0)).xyz;
    gl_Position = viewProjection * vec4(point, 1.0);
}
