// Flat art, on the screen or standing in the world. The two differ only per corner, so they are one program: the software
// renderer keeps about a megabyte for each linked program, and skips the side of a branch on a uniform that no corner takes.
varying vec2 uv;
varying vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 tint;
#include "view.glsl"

// From screen pixels to clip space in xy; z is 1 for art placed in the world, seen through the view (unbound at the boot).
uniform vec4 toClip;

void main()
{
    uv = coordinates;
    colour = tint;
    if (toClip.z > 0.5)
    {
        gl_Position = project(position);
    }
    else
    {
        gl_Position = vec4(position.xy * toClip.xy - 1.0, 0.0, 1.0);
    }
}
#else
uniform sampler2D picture;

void main()
{
    pixel = texture(picture, uv, -0.7) * colour; // The bias keeps inked art crisp when it is drawn a little small.
}
#endif
