// A shape without colour: for a shadow map, or squashed along the sunlight on to the ground beneath it.
#include "view.glsl"

#ifdef VERTEX
#include "mesh.glsl"
#ifdef FLATTENED
uniform vec4 ground;
#endif

void main()
{
    vec3 world = skinMatrix() * vec4(position, 1.0);
#ifdef FLATTENED
    gl_Position = project(world - towardsSun * (world.y - ground.x + 0.1) / towardsSun.y);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
#endif
}
#else
void main()
{
    pixel = vec4(groundShade, 0.0);
}
#endif
