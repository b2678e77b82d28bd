// The screen effects that a camera can carry. Each uniform is a property of the effect's material.
#include "screen.glsl"

#ifndef VERTEX
uniform sampler2D effectPicture;
uniform vec4 _Alpha;
uniform vec4 _Params;
uniform vec4 _IterationNumber, _Value, _Value2, _Value3;
uniform vec4 _CurTime, _Distortion, _SizeX, _SizeY, _DropSpeed;

void main()
{
#if defined(DARKEN)
    pixel = mix(texture(picture, uv), vec4(0.0, 0.0, 0.0, 1.0), clamp(_Alpha.x, 0.0, 1.0));
#elif defined(PIXELATE)
    vec2 cells = max(vec2(_Params.x, _Params.x / _Params.y), 1.0);
    pixel = texture(picture, (floor(uv * cells) + 0.5) / cells);
#elif defined(RADIAL_BLUR)
    // Each tap reads the one pixel that it falls on rather than a filtered four: the taps lie several pixels apart over most
    // of the screen, where filtering them changes nothing that shows, and a software renderer spends most of this pass on it.
    float taps = clamp(floor(_IterationNumber.x), 1.0, 64.0);
    vec2 size = vec2(textureSize(picture, 0));
    ivec2 last = ivec2(size) - 1;
    vec4 sum = vec4(0.0);
    for (float tap = 0.0; tap < taps; tap++)
    {
        vec2 at = mix(uv, vec2(_Value2.x, _Value3.x), _Value.x * tap / taps);
        sum += texelFetch(picture, clamp(ivec2(at * size), ivec2(0), last), 0);
    }
    pixel = sum / taps;
#elif defined(WATER_DROPS)
    vec2 at = uv * vec2(_SizeX.x, _SizeY.x) * 2.0 + vec2(0.0, _CurTime.x * _DropSpeed.x * 0.03);
    vec4 drop = texture(effectPicture, fract(at));
    pixel = texture(picture, uv + (drop.rg - 0.5 * drop.a) * _Distortion.x * 0.008);
#endif
}
#endif
