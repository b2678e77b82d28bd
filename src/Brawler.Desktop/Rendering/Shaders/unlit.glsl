// Translucent art lit by nothing: tinted, added, or a fight's black-out. The three differ only per corner, so they are one
// program, told which by its style: the software renderer keeps about a megabyte for each linked program.
#include "view.glsl"
varying vec2 uv;
varying vec4 colour;

#ifdef VERTEX
#include "mesh.glsl"

// x is 1 for art whose light is added, y is 1 for the black-out.
uniform vec4 style;
uniform vec4 _Color;
uniform vec4 _TintColor;
uniform vec4 _Opacity;
uniform vec4 _Alpha;

void main()
{
    vec3 world = skinMatrix() * vec4(position, 1.0);
    uv = tiled();
    if (style.y > 0.5)
    {
        colour = vec4(_Color.rgb, 1.0) * clamp(_Alpha.x, 0.0, 1.0);
        gl_Position = viewProjection * vec4(world, 1.0);
    }
    else
    {
        vec4 plain = clamp(vec4(pigment.rgb, uvAlpha.z * _Opacity.x) * _Color * _TintColor * tint, 0.0, 1.0);
        colour = vec4(plain.rgb, 1.0) * plain.a;
        gl_Position = project(world + normalize(eye - world) * 0.02);
    }

    if (style.x > 0.5)
    {
        colour.a = 0.0;
    }
}
#else
uniform sampler2D picture;

// The black-out has no picture, so it reads white: the same pixels as a side of its own, which the software renderer would
// run for every pixel beside this one, as it does both sides of any branch.
void main()
{
    pixel = texture(picture, uv) * colour;
}
#endif
