varying vec2 uv;
varying vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 tint;
#ifdef WORLD
#include "view.glsl"
#endif
uniform vec4 toClip;

void main()
{
    uv = coordinates;
    colour = tint;
#ifdef WORLD
    gl_Position = project(position);
#else
    gl_Position = vec4(position.xy * toClip.xy - 1.0, 0.0, 1.0);
#endif
}
#else
uniform sampler2D picture;

void main()
{
    pixel = texture(picture, uv, -0.7) * colour; // The bias keeps inked art crisp when it is drawn a little small.
}
#endif
