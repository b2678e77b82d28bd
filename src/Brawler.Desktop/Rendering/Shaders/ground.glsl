#include "view.glsl"
varying vec2 uv;
varying vec3 dye;
varying float haze;
#ifdef FINE
varying vec3 world;
#endif

#ifdef VERTEX
#include "mesh.glsl"
uniform vec4 _Color;

void main()
{
    vec3 point = (bones[0] * vec4(position, 1.0)).xyz;
    uv = tiled();
    haze = hazeAt(point);
    dye = pigment.rgb * _Color.rgb * (1.0 - haze);
#ifdef FINE
    world = point;
#endif
    gl_Position = project(point);
}
#else
#include "shadows.glsl"
uniform sampler2D picture;

void main()
{
    vec3 paint = texture(picture, uv, -0.8).rgb * dye;
#ifdef FINE
    float lit = sunReaches(townShadows, townLens, world + vec3(0.0, 0.6, 0.0)) * sunReaches(figureShadows, figureLens, world);
    paint *= mix(groundShade, vec3(1.0), lit);
#endif
    pixel = vec4(paint + hazeLow * haze, sceneryAlpha);
}
#endif
