#include "screen.glsl"

#ifndef VERTEX
#ifdef INKED
uniform sampler2D depth;
uniform vec4 inking;

// The finishing pass's crease test, along one diagonal only: that finds upright and level edges in three reads.
vec4 inked(vec4 seen)
{
    ivec2 last = textureSize(depth, 0) - 1;
    ivec2 at = ivec2(uv / texel.xy);
    float here = 1.0 - texelFetch(depth, at, 0).r;
    float around = 2.0 - texelFetch(depth, min(at + 1, last), 0).r - texelFetch(depth, max(at - 1, 0), 0).r;
    float crease = clamp((around - 2.0 * here - 3e-7) / (max(here, 1e-6) * inking.y) * -700.0 - 0.5, 0.0, 1.0);
    float line = crease * (1.0 - seen.a) * min(here * inking.x, 0.7) * inking.z;
    return vec4(mix(seen.rgb, vec3(0.13, 0.06, 0.19) + seen.rgb * 0.2, line), seen.a);
}
#else
#define inked(seen) (seen)
#endif

uniform vec4 smoothing;

#ifdef RADIAL_BLUR
#include "radial.glsl"

// The radial blur, inked after it as its own pass would be; a picture streaked so has no edge left to smooth.
void main()
{
    pixel = vignetted(inked(radialBlur(picture, uv)));
}
#else
// Finds which way an edge runs from four corners, and blurs along it only: as far as smoothing.x, on edges above smoothing.y.
void main()
{
    const vec3 brightness = vec3(0.4, 0.5, 0.1);
    vec3 a = texture(picture, uv + texel.xy * vec2(-0.5, -0.5)).rgb;
    vec3 b = texture(picture, uv + texel.xy * vec2(0.5, -0.5)).rgb;
    vec3 c = texture(picture, uv + texel.xy * vec2(-0.5, 0.5)).rgb;
    vec3 d = texture(picture, uv + texel.xy * vec2(0.5, 0.5)).rgb;
    vec2 along = vec2(dot(a + b - c - d, brightness), dot(b + d - a - c, brightness));
    vec2 reach = along / (length(along) + smoothing.y) * texel.xy * smoothing.x;
    pixel = vignetted(inked((texture(picture, uv + reach) + texture(picture, uv - reach)) * 0.5));
}
#endif
#endif
