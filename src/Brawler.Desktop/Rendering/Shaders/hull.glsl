// A swollen copy of a figure, turned inside out: its ink line, or a coloured outline beyond that. The same program squashes
// a figure along the sunlight on to the ground beneath it, and spills a lamp's or a sign's light round it: the four differ
// only per corner but for the light's falloff, which is 1 on the others. The software renderer keeps about a megabyte for each
// linked program, and runs both sides of any branch, so the falloff is worked for every pixel and not chosen.
#include "view.glsl"
flat varying vec4 colour;

// From -1 to 1 across a light's spill; 0 on the others.
varying vec2 spread;

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _InkColor;
uniform vec4 _InkWidth;
uniform vec4 _SelfFogColor;
uniform vec4 _SelfFogStrength;
uniform vec4 _Color;
uniform vec4 _Width;

// x is 1 for a figure's ink line, y for its flattened shadow, z for a light's spill; all 0 for an outline.
uniform vec4 style;

// The height of the ground that a flattened figure lies on.
uniform vec4 ground;

// How strongly a light's spill shows: 1 as the scenery was lit.
uniform vec4 strength;

void main()
{
    mat4x3 bone = skinMatrix();
    vec3 world = bone * vec4(position, 1.0);
    spread = vec2(0.0);
    if (style.z > 0.5)
    {
        spread = uvAlpha.xy;
        colour = vec4(pigment.rgb * uvAlpha.z * (1.0 - hazeAt(world)) * strength.x, 0.0);
        gl_Position = project(world);
    }
    else if (style.y > 0.5)
    {
        colour = vec4(groundShade, 0.0);
        gl_Position = project(world - towardsSun * (world.y - ground.x + 0.1) / towardsSun.y);
    }
    else
    {
        float width;
        float behind;
        if (style.x > 0.5)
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
}
#else
void main()
{
    float near = max(1.0 - dot(spread, spread), 0.0);
    pixel = colour * (near * near * near);
}
#endif
