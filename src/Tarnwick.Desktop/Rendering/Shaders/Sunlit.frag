#version 330
// Lit.frag for what the shadows are known to miss, which need not look them up: the lookup costs a software
// rasteriser more than all the rest, even where a branch passes it by.

flat in vec4 inShade;
flat in vec3 fromSun;

out vec4 fragment;

void main()
{
    fragment = vec4(inShade.rgb + fromSun, inShade.a);
}
