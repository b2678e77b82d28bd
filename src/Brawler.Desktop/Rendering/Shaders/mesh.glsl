// The vertex of every mesh. A rigid one has a single bone.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 pigment;
layout(location = 3) in vec3 skin;
layout(location = 4) in vec3 uvAlpha;
uniform mat4 bones[MAX_BONES];
uniform vec4 lastBone;
uniform vec4 tiling;
uniform vec4 tint;

mat4x3 skinMatrix()
{
    ivec2 index = ivec2(min(skin.xy, lastBone.xy));
    return mat4x3(bones[index.x]) * (1.0 - skin.z) + mat4x3(bones[index.y]) * skin.z;
}

vec2 tiled()
{
    return uvAlpha.xy * tiling.xy + tiling.zw;
}
