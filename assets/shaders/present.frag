// Puts the world's picture on the screen, enlarged if it was drawn smaller.
uniform sampler2D source;
uniform vec2 sourceSize;
in vec2 place;
out vec4 pixel;

#ifdef BLOOM
uniform sampler2D bloom;
#endif

void main()
{
#ifdef ENLARGED
    // Plain filtering blurs. Narrowing the blend between two pixels keeps edges crisp, and still takes one look-up.
    vec2 point = place * sourceSize - 0.5;
    vec2 part = fract(point);
    part = mix(part, part * part * (3.0 - 2.0 * part), 0.7);
    vec3 color = textureLod(source, (floor(point) + part + 0.5) / sourceSize, 0.0).rgb;
#else
    vec3 color = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
#endif

#ifdef BLOOM
    color += min(1.5 * textureLod(bloom, place, 0.0).rgb, 1.0) * (1.0 - color);
#endif

#ifdef GRADED
    vec2 offCentre = place - 0.5;
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, 1.07);
    color *= 1.0 - dot(offCentre, offCentre) * vec3(0.17, 0.15, 0.1);
#endif
    pixel = vec4(color, 1.0);
}
