// A swollen copy of a figure, turned inside out: its ink line, or a coloured outline beyond that.
#include "view.glsl"
flat varying vec4 colour;

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _InkColor;
uniform vec4 _InkWidth;
uniform vec4 _SelfFogColor;
uniform vec4 _SelfFogStrength;
uniform vec4 _Color;
uniform vec4 _Width;
uniform vec4 inking; // x is 1 for a figure's ink line, 0 for an outline

void main()
{
    mat4x3 bone = skinMatrix();
    vec3 world = bone * vec4(position, 1.0);
    float width;
    float behind;
    if (inking.x > 0.5)
    {
        // The line thins with distance as a pen's would, but a close-up does not make it fat.
        width = _InkWidth.x * clamp(distance(world, eye) / 30.0, 0.45, 1.0);
        behind = width * 0.9;
        vec3 ink = clamp(_InkColor.rgb, 0.0, 1.0) + pigment.rgb * pigment.rgb * 0.09;
        colour = vec4(recede(ink, _SelfFogColor.rgb, _SelfFogStrength.x * 0.7), 1.0);
    }
    else
    {
        width = 0.1 + _Width.x;
        behind = 0.8 + width;
        colour = vec4(clamp(_Color.rgb, 0.0, 1.0), 1.0) * clamp(_Color.a, 0.0, 1.0);
    }

    // Nudged away from the eye, the line shows at true overlaps and not in every dimple.
    world += normalize(bone * vec4(normal, 0.0)) * width;
    gl_Position = project(world + normalize(world - eye) * behind);
}
#else
void main()
{
    pixel = colour;
}
#endif
