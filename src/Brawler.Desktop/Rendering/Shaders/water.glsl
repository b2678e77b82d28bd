#include "view.glsl"
varying vec3 world;
varying vec3 onMirror;

#ifdef VERTEX
#include "mesh.glsl"

void main()
{
    world = (bones[0] * vec4(position, 1.0)).xyz;
    onMirror = (mirrorLens * vec4(world, 1.0)).xyw;
    gl_Position = project(world);
}
#else
uniform sampler2D reflection;
uniform vec4 _Color;

void main()
{
    // Long, low ripples shear the reflection sideways; their crests become flat dashes of sky.
    float ripple = sin(world.x * 0.8 + sin(world.z * 0.16 + world.x * 0.3) + time * 1.1)
        * sin(world.x * 0.37 + world.z * 0.21 - time * 0.6);
    vec3 mirrored = texture(reflection, onMirror.xy / onMirror.z * 0.5 + 0.5 + ripple * vec2(0.004, 0.001)).rgb;
    float bright = smoothstep(0.7, 1.0, max(mirrored.r, mirrored.g));
    vec3 water = mix(mirrored, _Color.rgb, 0.5 - 0.42 * bright);
    pixel = vec4(mix(water, min(hazeLow + 0.3, 1.0), smoothstep(0.86, 0.9, ripple) * 0.45), sceneryAlpha);
}
#endif
