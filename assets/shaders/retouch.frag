// Averages the four samples of a pixel (GATHER), or paints the background.
uniform sampler2DMS samples;
uniform vec4 background;
out vec4 pixel;

void main()
{
#ifdef GATHER
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
#else
    pixel = background;
#endif
}
