#include "view.glsl"
varying vec4 colour;
#ifdef FINE
varying vec3 world;
varying vec3 facing;
#endif

// Scenery is always a step darker and greyer than the figures, and melts into the sky with distance.
vec3 lighted(vec3 base, vec3 point, vec3 n, float lit, bool glowing)
{
    float high = clamp(point.y * perRoofHeight, 0.0, 1.0);
    vec3 cool = mix(shadeLow, shadeHigh, high) + n.y * 0.05;
    vec3 lamp = base * (1.0 + 0.38 * smoothstep(0.84, 1.0, base));
    vec3 result = glowing ? lamp : min(base * mix(cool, mix(lightLow, lightHigh, high), lit) + vec3(0.03, 0.01, 0.06), 1.0);
    return mix(result, mix(hazeLow, hazeHigh, high), hazeAt(point) * (glowing ? 0.45 : 1.0));
}

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _Color;

void main()
{
    vec3 point = (bones[0] * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(bones[0]) * normal);
    colour = vec4(pigment.rgb * _Color.rgb * tint.rgb, pigment.a);
#ifdef FINE
    world = point;
    facing = n;
#else
    colour.rgb = lighted(colour.rgb, point, n, smoothstep(0.1, 0.4, dot(n, towardsSun)), pigment.a == 3.0);
#endif
    gl_Position = project(point);
}
#elif defined(FINE)
#include "shadows.glsl"

// Only the odd brick is picked out, as an illustrator would.
float brickTone(vec3 n)
{
    vec2 wall = vec2(dot(world.xz, vec2(n.z, -n.x)) / 1.7, world.y / 0.8);
    wall.x += floor(wall.y) * 0.5;
    float chance = fract(sin(dot(floor(wall), vec2(12.99, 78.23))) * 4375.85);
    float face = step(0.08, fract(wall.x)) * step(0.16, fract(wall.y));
    return 1.0 + face * (step(0.84, chance) * 0.13 - step(chance, 0.2) * 0.13);
}

void main()
{
    vec3 n = normalize(facing);
    vec3 base = colour.rgb * (abs(colour.a - 2.0) < 0.5 ? brickTone(n) : 1.0);
    float lit = smoothstep(0.2, 0.3, dot(n, towardsSun)) * sunReaches(townShadows, townLens, world + n * 0.45);
    pixel = vec4(lighted(base, world, n, lit, abs(colour.a - 3.0) < 0.5), sceneryAlpha);
}
#else
void main()
{
    pixel = vec4(colour.rgb, sceneryAlpha);
}
#endif
