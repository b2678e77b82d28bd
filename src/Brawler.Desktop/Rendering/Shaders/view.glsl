// What every 3D program shares. ViewBlock.cs fills it, in this order.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 figureLens;
    mat4 townLens;
    mat4 mirrorLens;
    vec3 eye; float time;
    vec3 viewRight; float sceneryAlpha;
    vec3 towardsSun; float hasFloor;
    vec3 sunlight;
    vec3 shade;
    vec3 rimLight;
    vec3 groundShade;
    vec3 lightLow; float perRoofHeight;
    vec3 lightHigh;
    vec3 shadeLow;
    vec3 shadeHigh;
    vec3 hazeLow; float hazeStart;
    vec3 hazeHigh; float hazeDensity;
    vec2 bendCentre; vec2 bendBias;
    vec2 bendCurvature;
};

vec4 project(vec3 point)
{
    vec2 beyond = max(abs(point.xz - bendCentre) - bendBias, 0.0);
    return viewProjection * vec4(point.x, point.y + dot(beyond * beyond, bendCurvature), point.z, 1.0);
}

float hazeAt(vec3 point)
{
    return 1.0 - exp(min(hazeStart - distance(point, eye), 0.0) * hazeDensity);
}

// Onlookers stand outside the pool of light: darker, bluer and flatter than anyone who can be tapped. They step back by
// lightness first, so the fog is only a tint over a colour that has lost most of its light.
vec3 recede(vec3 colour, vec3 fog, float amount)
{
    return mix(colour, colour * 0.3 + fog * 0.45, clamp(amount, 0.0, 1.0));
}
