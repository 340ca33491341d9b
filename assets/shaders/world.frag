#ifdef DISSOLVING
flat in float dissolve;

// A screen of dots that grow until they meet, as in a printed picture.
bool isDissolved()
{
    vec2 cell = fract(vec2(gl_FragCoord.x + gl_FragCoord.y, gl_FragCoord.x - gl_FragCoord.y) / 9.0) - 0.5;
    return length(cell) < 0.7072 * pow(dissolve, 0.75);
}
#endif

#ifndef DEPTH_ONLY
in vec4 inSun;
out vec4 pixel;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
in vec3 inShade;
in vec3 shadowPoint;

float sunshine()
{
    vec3 across = vec3(0.9, 0.4, 0.0) * shadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    return 0.25 * (textureLod(shadowMap, shadowPoint + across, 0.0) + textureLod(shadowMap, shadowPoint - across, 0.0)
        + textureLod(shadowMap, shadowPoint + along, 0.0) + textureLod(shadowMap, shadowPoint - along, 0.0));
}
#endif

void main()
{
#ifdef DISSOLVING
    if (isDissolved())
    {
        discard;
    }
#endif

#if defined(SHADOWED)
    pixel = vec4(mix(inShade, inSun.rgb, sunshine()), inSun.a);
#elif !defined(DEPTH_ONLY)
    pixel = inSun;
#endif
}
