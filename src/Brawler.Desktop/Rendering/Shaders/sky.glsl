#include "view.glsl"
varying vec2 uv;

#ifdef VERTEX
#include "mesh.glsl"

void main()
{
    // A direction, not a place; just short of the far plane, so that rounding never clips it.
    vec4 clip = viewProjection * vec4(position, 0.0);
    uv = uvAlpha.xy;
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
#else
uniform sampler2D picture;

void main()
{
    pixel = vec4(texture(picture, uv).rgb, 0.0);
}
#endif
