#include "view.glsl"
varying vec2 uv;
varying vec4 colour;

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _Color;
uniform vec4 _TintColor;
uniform vec4 _Opacity;
uniform vec4 _Alpha;

void main()
{
    vec3 world = skinMatrix() * vec4(position, 1.0);
    uv = tiled();
#ifdef BLACKOUT
    colour = vec4(_Color.rgb, 1.0) * clamp(_Alpha.x, 0.0, 1.0);
    gl_Position = viewProjection * vec4(world, 1.0);
#else
    vec4 plain = clamp(vec4(pigment.rgb, uvAlpha.z * _Opacity.x) * _Color * _TintColor * tint, 0.0, 1.0);
    colour = vec4(plain.rgb, 1.0) * plain.a;
    gl_Position = project(world + normalize(eye - world) * 0.02);
#endif
#ifdef ADDITIVE
    colour.a = 0.0;
#endif
}
#else
uniform sampler2D picture;

void main()
{
#ifdef BLACKOUT
    pixel = colour;
#else
    pixel = texture(picture, uv) * colour;
#endif
}
#endif
