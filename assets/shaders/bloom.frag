// Gathers what glows into a small picture (GATHER), or blurs that picture along one direction.
uniform sampler2D source;
uniform vec2 stride;
in vec2 place;
out vec4 pixel;

vec3 at(vec2 offset)
{
    vec4 value = textureLod(source, place + offset * stride, 0.0);
#ifdef GATHER
    return value.rgb * (1.0 - value.a);
#else
    return value.rgb;
#endif
}

void main()
{
#ifdef GATHER
    vec3 sum = 0.25 * (at(vec2(1, 1)) + at(vec2(-1, 1)) + at(vec2(1, -1)) + at(vec2(-1, -1)));
#else
    vec3 sum = 0.227 * at(vec2(0)) + 0.316 * (at(vec2(1.385)) + at(vec2(-1.385))) + 0.07 * (at(vec2(3.231)) + at(vec2(-3.231)));
#endif
    pixel = vec4(sum, 1.0);
}
