// A shape without colour, for a shadow map. A figure squashed on to the ground is the hull's.
#include "view.glsl"

#ifdef VERTEX
#include "mesh.glsl"

void main()
{
    gl_Position = viewProjection * vec4(skinMatrix() * vec4(position, 1.0), 1.0);
}
#else
void main()
{
    pixel = vec4(groundShade, 0.0);
}
#endif
