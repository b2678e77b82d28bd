#include "screen.glsl"

#ifndef VERTEX
uniform sampler2D depth;
uniform sampler2D bloom;
uniform vec4 halo;

// How far ink reaches, how coarse the pixels are, and how strong the line is.
uniform vec4 inking;

float nearness(ivec2 at)
{
    return 1.0 - texelFetch(depth, clamp(at, ivec2(0), textureSize(depth, 0) - 1), 0).r;
}

// Stored depth changes evenly across any plane, so wherever it bends there is an edge or a crease to ink.
// Figures bring their own line and mark themselves with an alpha of 1.
vec4 inked(ivec2 at)
{
    vec4 seen = texelFetch(picture, at, 0);
    float here = nearness(at);
    float bend = abs(nearness(at + ivec2(1, 0)) + nearness(at - ivec2(1, 0)) - 2.0 * here)
        + abs(nearness(at + ivec2(0, 1)) + nearness(at - ivec2(0, 1)) - 2.0 * here);
    float crease = smoothstep(0.0005, 0.002, (bend - 3e-7) / (max(here, 1e-6) * inking.y));
    float line = crease * (1.0 - seen.a) * clamp(here * inking.x, 0.1, 0.7) * inking.z;
    return vec4(mix(min(seen.rgb, 1.0), vec3(0.13, 0.06, 0.19) + seen.rgb * 0.2, line), seen.a);
}

void main()
{
#ifdef SUPERSAMPLED
    ivec2 at = ivec2(gl_FragCoord.xy) * 2;
    vec4 seen = (inked(at) + inked(at + ivec2(1, 0)) + inked(at + ivec2(0, 1)) + inked(at + ivec2(1, 1))) / 4.0;
#else
    vec4 seen = inked(ivec2(gl_FragCoord.xy));
#endif
    vec3 glow = min(texture(bloom, uv).rgb * halo.rgb, 1.0) * (1.0 - seen.a * 0.7);
    pixel = vignetted(vec4(1.0 - (1.0 - seen.rgb) * (1.0 - glow), seen.a));
}
#endif
