#version 330

uniform sampler2DShadow shadowMap;

flat in vec4 inShade;
flat in vec3 fromSun;
in vec3 shadowPoint;

out vec4 fragment;

void main()
{
    fragment = vec4(inShade.rgb + fromSun * textureLod(shadowMap, shadowPoint, 0.0), inShade.a);
}
