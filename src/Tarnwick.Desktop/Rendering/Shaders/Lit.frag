#version 330

uniform sampler2DShadow shadowMap;

flat in vec4 inShade;
flat in vec3 fromSun;
in vec3 shadowPoint;

out vec4 fragment;

void main()
{
    // What glows, and every face turned from the sun, has no sunlight for a shadow to take away.
    vec3 lit = inShade.rgb;
    if (fromSun != vec3(0.0))
        lit += fromSun * textureLod(shadowMap, shadowPoint, 0.0);
    fragment = vec4(lit, inShade.a);
}
