uniform sampler2DShadow figureShadows;
uniform sampler2DShadow townShadows;

// Nine filtered taps, then sharpened again: the edge is smooth but still reads as cut paper.
float sunReaches(sampler2DShadow map, mat4 lens, vec3 point)
{
    vec3 onMap = (lens * vec4(point, 1.0)).xyz * 0.5 + 0.5;
    vec2 texel = 1.2 / vec2(textureSize(map, 0));
    float reached = 0.0;
    for (int tap = 0; tap < 9; tap++)
    {
        reached += texture(map, vec3(onMap.xy + vec2(tap % 3 - 1, tap / 3 - 1) * texel, onMap.z));
    }
    bool outside = any(greaterThan(abs(onMap - 0.5), vec3(0.499)));
    return outside ? 1.0 : smoothstep(2.0, 7.0, reached);
}
