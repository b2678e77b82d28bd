// The screen effects that a camera can carry. Each uniform is a property of the effect's material.
#include "screen.glsl"

#ifndef VERTEX
uniform sampler2D effectPicture;
uniform vec4 _Alpha;
uniform vec4 _Params;
uniform vec4 _CurTime, _Distortion, _SizeX, _SizeY, _DropSpeed;
#include "radial.glsl"

void main()
{
#if defined(DARKEN)
    pixel = mix(texture(picture, uv), vec4(0.0, 0.0, 0.0, 1.0), clamp(_Alpha.x, 0.0, 1.0));
#elif defined(PIXELATE)
    vec2 cells = max(vec2(_Params.x, _Params.x / _Params.y), 1.0);
    pixel = texture(picture, (floor(uv * cells) + 0.5) / cells);
#elif defined(RADIAL_BLUR)
    pixel = radialBlur(picture, uv);
#elif defined(WATER_DROPS)
    vec2 at = uv * vec2(_SizeX.x, _SizeY.x) * 2.0 + vec2(0.0, _CurTime.x * _DropSpeed.x * 0.03);
    vec4 drop = texture(effectPicture, fract(at));
    pixel = texture(picture, uv + (drop.rg - 0.5 * drop.a) * _Distortion.x * 0.008);
#endif
}
#endif
