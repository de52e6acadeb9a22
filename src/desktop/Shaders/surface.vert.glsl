layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

uniform mat4 uModel;
uniform vec4 uColor;
uniform float uShadowLift;

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHADOWED
out vec3 vInShadowMap;
#endif

void main() {
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uModel) * aNormal;
    vNormal *= inversesqrt(max(dot(vNormal, vNormal), 1e-12));
    vColor = aColor.bgra * uColor;
    gl_Position = uToClip * vec4(vPosition, 1.0);
#ifdef TEXTURED
    vUv = aUv;
#endif
#ifdef SHADOWED
    // Looking from a little outside the surface keeps it from shading itself in stripes.
    vec3 probe = vPosition + vNormal * uSun.w * 1.2 + uSun.xyz * (uShadowLift + uSun.w);
    vInShadowMap = (uToShadowMap * vec4(probe, 1.0)).xyz * 0.5 + 0.5;
#endif
}
