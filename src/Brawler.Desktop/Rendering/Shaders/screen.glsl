// What every pass that covers the whole picture shares.
varying vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    uv = position.xy + 0.5;
    gl_Position = vec4(position.xy * 2.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 texel;

// The colour of the corners. Its alpha is 1 when the picture is opaque, and 0 when it keeps its own alpha.
uniform vec4 vignette;

// Figures mark themselves with an alpha of 1, and keep their brightness.
vec4 vignetted(vec4 seen)
{
    vec2 fromCentre = uv - 0.5;
    float corner = clamp(dot(fromCentre, fromCentre) * 2.1 - 0.26, 0.0, 1.0) * (1.0 - seen.a);
    return vec4(seen.rgb * mix(vec3(1.0), vignette.rgb, corner), max(seen.a, vignette.a));
}
#endif
