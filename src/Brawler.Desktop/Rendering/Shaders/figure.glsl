#include "view.glsl"
varying vec3 world;
varying vec3 facing;
flat varying vec4 colour;
#ifdef PRINTED
varying vec2 uv;
#endif

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _Color;
uniform vec4 _RedTint;
uniform vec4 _GreenTint;

void main()
{
    mat4x3 bone = skinMatrix();
    world = bone * vec4(position, 1.0);
    facing = bone * vec4(normal, 0.0);
    vec3 dye = pigment.a == 6.0 ? _RedTint.rgb : pigment.a == 7.0 ? _GreenTint.rgb : vec3(1.0);
    colour = vec4(clamp(pigment.rgb * dye * _Color.rgb * tint.rgb, 0.0, 1.0), pigment.a);
#ifdef PRINTED
    uv = tiled();
#endif
    gl_Position = project(world);
}
#else
#include "shadows.glsl"
uniform sampler2D picture;
uniform vec4 _Color;
uniform vec4 _AdditiveColor;
uniform vec4 _FlashColor;
uniform vec4 _RimColor;
uniform vec4 _SelfFogColor;
uniform vec4 _SelfFogStrength;

float past(float threshold, float value)
{
    return clamp((value - threshold) * 14.0 + 0.5, 0.0, 1.0);
}

void main()
{
    vec3 n = normalize(facing);
    vec3 towardsEye = normalize(eye - world);
    float sun = dot(n, towardsSun);
    float lit = past(0.3, sun);
#ifdef FINE
    lit *= sunReaches(figureShadows, figureLens, world + n * 0.12);
#endif

    vec3 base = colour.rgb;
#ifdef PRINTED
    vec4 print = texture(picture, uv) * float(colour.a == 5.0);
    base = base * (1.0 - print.a) + print.rgb * clamp(_Color.rgb, 0.0, 1.0);
#endif

    // Squaring saturates the shadow side, which keeps skin warm instead of grey.
    vec3 dark = base * mix(shade, shade * base * 1.3, 0.45) + vec3(0.03, 0.01, 0.06);
    vec3 result = mix(dark * (1.0 - 0.12 * n.y), base * sunlight * (0.9 + 0.13 * sun), lit);

    // Metal mirrors a world of stripes: warm ground, dark roofs, a white-hot horizon, then sky.
    float across = dot(n, viewRight);
    float mirrored = n.y + across * 0.45;
    vec3 metal = mix(vec3(0.86, 0.70, 0.78), vec3(0.50, 0.50, 0.66), past(-0.4, mirrored));
    metal += past(0.2, mirrored) * 0.9 - past(0.42, mirrored) * 0.46;
    result = colour.a == 4.0 ? base * metal * (0.85 + 0.15 * lit) : result;

    float gloss = colour.a == 1.0 ? 0.4 : 0.0;
    result += past(0.0, (dot(n, normalize(towardsSun + towardsEye)) - 0.972) * 6.0) * gloss * lit;

    // A cool rim on the shadow side lifts the figure off the street.
    float edge = 1.0 - dot(n, towardsEye);
    float rim = past(0.6, edge) * past(0.3, n.y * 0.45 - across * 0.85);
    result = mix(result, base * 0.55 + rimLight, rim * 0.8);
    result *= 1.0 - 0.16 * hasFloor * (1.0 - clamp(world.y * 0.16, 0.0, 1.0));
    result = recede(min(colour.a == 3.0 ? base : result, 1.0), _SelfFogColor.rgb, _SelfFogStrength.x);

    vec4 glow = clamp(_RimColor, 0.0, 1.0);
    vec4 flash = clamp(_FlashColor, 0.0, 1.0);
    result = mix(result, glow.rgb, glow.a * past(0.42, edge));
    pixel = vec4(min(mix(result, flash.rgb, flash.a) + max(_AdditiveColor.rgb, 0.0), 1.0), 1.0);
}
#endif
