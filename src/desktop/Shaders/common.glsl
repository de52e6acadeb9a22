// Put before every shader. Positions are in metres from the eye, along the world's axes; colours are sRGB.

// Mirrors ViewConstants.cs.
layout(std140) uniform View {
    mat4 uToClip;
    mat4 uFromClip;
    mat4 uToShadowMap;
    vec4 uEye;         // xyz: where the eye is in the world; w: 1 / the distance at which haze hides everything, 0 for no haze
    vec4 uSun;         // xyz: towards the sun; w: the side of one shadow texel
    vec4 uShadowFocus; // xyz: the middle of the area with shadows; w: 1 / its radius squared
    vec4 uGaze;        // without perspective, xyz: the one direction of sight, and w: 1
};

const vec3 Horizon = vec3(218.0, 233.0, 246.0) / 255.0;
const vec3 Zenith = vec3(0.365, 0.600, 0.925);

// The clear sky at the sine of an elevation.
vec3 skyAt(float height) {
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(Zenith, Horizon, low * low);
}

float scatter(vec2 cell) {
    vec2 p = fract(cell * vec2(0.1031, 0.1373));
    p += dot(p, p.yx + 19.19);
    return fract((p.x + p.y) * p.x);
}

// Smooth noise from -0.5 to 0.5. A software driver computes this faster than it reads a texture.
float noise(vec2 at) {
    vec2 cell = floor(at);
    vec2 f = at - cell;
    f *= f * (3.0 - 2.0 * f);
    float below = mix(scatter(cell), scatter(cell + vec2(1.0, 0.0)), f.x);
    float above = mix(scatter(cell + vec2(0.0, 1.0)), scatter(cell + 1.0), f.x);
    return mix(below, above, f.y) - 0.5;
}

// Turns and stretches one layer of noise against the last, so that their grids do not show.
const mat2 Askew = mat2(0.8, 0.6, -0.6, 0.8);

// The corners of one triangle that covers the whole picture.
vec2 coveringCorner(int index) {
    return vec2(index >> 1, index & 1) * 4.0 - 1.0;
}
