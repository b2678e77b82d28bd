// Light that spills round a lamp or a sign. The texture coordinates run from -1 to 1 across it.
#include "view.glsl"
varying vec2 uv;
flat varying vec3 colour;

#ifdef VERTEX
#include "mesh.glsl"

void main()
{
    vec3 world = (bones[0] * vec4(position, 1.0)).xyz;
    uv = uvAlpha.xy;
    colour = pigment.rgb * uvAlpha.z * (1.0 - hazeAt(world));
    gl_Position = project(world);
}
#else
// How strongly the camera's halo shows: 1 as the scenery was lit.
uniform vec4 strength;

void main()
{
    float near = max(1.0 - dot(uv, uv), 0.0);
    pixel = vec4(colour * near * near * near * strength.x, 0.0);
}
#endif
