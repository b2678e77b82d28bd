#include "screen.glsl"

#ifndef VERTEX
// Finds which way an edge runs from four corners, and blurs along it only.
void main()
{
    const vec3 brightness = vec3(0.4, 0.5, 0.1);
    vec3 a = texture(picture, uv + texel.xy * vec2(-0.5, -0.5)).rgb;
    vec3 b = texture(picture, uv + texel.xy * vec2(0.5, -0.5)).rgb;
    vec3 c = texture(picture, uv + texel.xy * vec2(-0.5, 0.5)).rgb;
    vec3 d = texture(picture, uv + texel.xy * vec2(0.5, 0.5)).rgb;
    vec2 along = vec2(dot(a + b - c - d, brightness), dot(b + d - a - c, brightness));
    vec2 reach = along / (length(along) + 0.04) * texel.xy * 0.75;
    pixel = vignetted((texture(picture, uv + reach) + texture(picture, uv - reach)) * 0.5);
}
#endif
