// Light is linear. A square root takes it to sRGB, where it multiplies the surface's colour.
const vec3 Sunlight = vec3(0.82, 0.73, 0.55);
const vec3 SkyLight = vec3(0.43, 0.49, 0.62);
const vec3 GroundLight = vec3(0.46, 0.45, 0.40);
const vec3 ReflectedGround = vec3(0.27, 0.30, 0.31);
const float HalfHazeDistance = 430.0;

uniform vec3 uEmission;
uniform float uGloss;
uniform float uGrain;

in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;

out vec4 oColor;

#ifdef TEXTURED
uniform sampler2D uPicture;
in vec2 vUv;
#endif

#ifdef SHADOWED
uniform sampler2DShadow uShadows;
in vec3 vInShadowMap;

float sunAt(float x, float y) {
    return texture(uShadows, vInShadowMap + vec3(x, y, 0.0) / 2048.0);
}

float sunShare() {
#if defined(SOFTEST)
    float share = (sunAt(-0.6, -0.2) + sunAt(0.6, 0.2) + sunAt(-0.2, 0.6) + sunAt(0.2, -0.6)) / 4.0;
#elif defined(SOFTER)
    float share = (sunAt(-0.4, -0.4) + sunAt(0.4, 0.4)) / 2.0;
#else
    float share = sunAt(0.0, 0.0);
#endif
    vec2 fromFocus = vPosition.xz - uShadowFocus.xz;
    return mix(share, 1.0, clamp(dot(fromFocus, fromFocus) * uShadowFocus.w * 2.5 - 1.5, 0.0, 1.0));
}
#else
float sunShare() {
    return 1.0;
}
#endif

#ifdef GRAINY
// Specks, mottling and broad patches; each fades out before it gets finer than a pixel.
float grain() {
    vec3 world = vPosition + uEye.xyz;
    vec2 at = world.xz + world.y * vec2(0.7, -0.6);
    vec2 pixel = fwidth(at);
    vec2 shown = clamp(1.0 - (pixel.x + pixel.y) * vec2(14.0, 0.9), 0.0, 1.0);
    return noise(Askew * at * 36.0) * shown.x * 2.2 + noise(at * 2.3) * shown.y * 0.7 + noise(Askew * at * 0.11) * 1.1;
}
#endif

#ifdef GLOSSY
vec4 polished(vec4 color, vec3 normal, vec3 sight, float sun) {
    vec3 bounce = reflect(sight, normal);
    float grazing = 1.0 - abs(dot(sight, normal));
    grazing *= grazing;
    float mirror = uGloss * uGloss * (0.14 + 0.6 * grazing * grazing);
    vec3 surroundings = mix(ReflectedGround, skyAt(bounce.y * 0.6), smoothstep(-0.10, 0.06, bounce.y));
    float aim = max(dot(bounce, uSun.xyz), 0.0);
    float tightness = mix(12.0, 220.0, uGloss * uGloss);
    float glint = aim / (tightness - tightness * aim + aim);
    return min(mix(color, vec4(surroundings, 1.0), mirror) + glint * glint * uGloss * sun * 0.7, 1.0);
}
#endif

// The air pales what is far away, and closes in altogether at the end of the camera's range.
float haze() {
    float squared = dot(vPosition.xz, vPosition.xz);
    float spent = min(squared * uEye.w * uEye.w, 1.0);
    float closing = spent * spent * spent * (4.0 - 3.0 * spent);
    return mix(squared / (squared + HalfHazeDistance * HalfHazeDistance), 1.0, closing) * sign(uEye.w);
}

void main() {
    vec4 color = vec4(vColor.rgb * vColor.a, vColor.a);
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv, -0.4);
#ifdef HOLED
    if (texel.a < 0.5)
        discard;
    texel /= texel.a;
#endif
    color *= texel;
#endif
#ifdef GRAINY
    color.rgb *= 1.0 + grain() * uGrain;
#endif

    float nearness = inversesqrt(dot(vPosition, vPosition));
#ifndef UNLIT
    vec3 normal = gl_FrontFacing ? vNormal : -vNormal;
    float sun = sunShare();
    vec3 light = mix(GroundLight, SkyLight, normal.y * 0.5 + 0.5) + Sunlight * max(dot(normal, uSun.xyz), 0.0) * sun;
    color.rgb *= sqrt(light);
#ifdef GLOSSY
    color = polished(color, normalize(normal), mix(vPosition * nearness, uGaze.xyz, uGaze.w), sun);
#endif
    color.rgb += uEmission * color.a;
#endif

    oColor = vec4(mix(color.rgb, skyAt(vPosition.y * nearness) * color.a, haze()), color.a);
}
