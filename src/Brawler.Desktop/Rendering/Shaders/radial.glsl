// The radial blur's taps, shared by its own pass and by the light finishing pass that runs it with the ink. Each tap reads
// the one pixel that it falls on rather than a filtered four: the taps lie several pixels apart over most of the screen, where
// filtering them changes nothing that shows, and a software renderer spends most of the pass on it.
uniform vec4 _IterationNumber, _Value, _Value2, _Value3;

vec4 radialBlur(sampler2D from, vec2 at)
{
    float taps = clamp(floor(_IterationNumber.x), 1.0, 64.0);
    vec2 size = vec2(textureSize(from, 0));
    ivec2 last = ivec2(size) - 1;
    vec4 sum = vec4(0.0);
    for (float tap = 0.0; tap < taps; tap++)
    {
        vec2 towards = mix(at, vec2(_Value2.x, _Value3.x), _Value.x * tap / taps);
        sum += texelFetch(from, clamp(ivec2(towards * size), ivec2(0), last), 0);
    }

    return sum / taps;
}
