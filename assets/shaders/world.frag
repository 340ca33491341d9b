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
    // Each look-up already blends four texels.
    vec3 apart = vec3(0.65, 0.65, 0.0) * shadowTexel;
    return 0.5 * (textureLod(shadowMap, shadowPoint + apart, 0.0) + textureLod(shadowMap, shadowPoint - apart, 0.0));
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
