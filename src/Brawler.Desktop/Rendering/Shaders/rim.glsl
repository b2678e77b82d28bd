// Colour that spreads in from a figure's edge, drawn over the figure.
#include "view.glsl"
varying float edge;

#ifdef VERTEX
#include "mesh.glsl"

void main()
{
    mat4x3 bone = skinMatrix();
    vec3 world = bone * vec4(position, 1.0);
    vec3 towardsEye = normalize(eye - world);
    edge = 1.0 - dot(normalize(bone * vec4(normal, 0.0)), towardsEye);
    gl_Position = project(world + towardsEye * 0.02);
}
#else
uniform vec4 _Color;
uniform vec4 _Width;

void main()
{
    vec4 colour = clamp(_Color, 0.0, 1.0);
    float start = 1.0 - _Width.x * 1.15;
    pixel = vec4(colour.rgb, 1.0) * colour.a * smoothstep(start, start + 0.15, edge);
}
#endif
