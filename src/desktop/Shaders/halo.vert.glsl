layout(location = 0) in vec4 aSphere;
layout(location = 1) in vec4 aColor;

uniform vec3 uRight;
uniform vec3 uUp;

out vec2 vCorner;
out vec4 vColor;

void main() {
    vCorner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0;
    vColor = aColor;
    gl_Position = uToClip * vec4(aSphere.xyz + (uRight * vCorner.x + uUp * vCorner.y) * aSphere.w, 1.0);
}
