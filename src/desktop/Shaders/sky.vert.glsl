out vec3 vSight;

void main() {
    vec2 corner = coveringCorner(gl_VertexID);
    vec4 ahead = uFromClip * vec4(corner, 0.0, 1.0);
    vSight = mix(ahead.xyz / ahead.w, uGaze.xyz, uGaze.w);
    gl_Position = vec4(corner, 1.0, 1.0);

    // Below the horizon the picture keeps the colour that it was cleared to.
    gl_ClipDistance[0] = vSight.y;
}
