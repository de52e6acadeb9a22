out vec3 vSight;

// One triangle over the whole picture, on the far plane.
void main() {
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
    vec4 ahead = uFromClip * vec4(corner, 0.0, 1.0);
    vSight = mix(ahead.xyz / ahead.w, uGaze.xyz, uGaze.w);
    gl_Position = vec4(corner, 1.0, 1.0);
}
