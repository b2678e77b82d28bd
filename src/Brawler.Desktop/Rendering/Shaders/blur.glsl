#include "screen.glsl"

#ifndef VERTEX
// The step between taps, and the brightness below which a tap counts as black.
uniform vec4 stride;

void main()
{
    vec4 sum = vec4(0.0);
    for (int tap = -7; tap <= 7; tap++)
    {
        vec3 seen = texture(picture, uv + stride.xy * float(tap)).rgb;
        bool counts = max(max(seen.r, seen.g), seen.b) > stride.z;
        sum += vec4(counts ? min(seen, 1.4) : vec3(0.0), 1.0) * exp(-abs(float(tap)) * 0.35);
    }
    pixel = sum / sum.a;
}
#endif
