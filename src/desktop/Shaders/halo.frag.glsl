in vec2 vCorner;
in vec4 vColor;

out vec4 oColor;

// The glow partly covers what is behind it, or it would be lost on white paint.
void main() {
    float inner = max(1.0 - length(vCorner), 0.0);
    float glow = inner * inner;
    oColor = vec4(vColor.rgb * glow + glow * glow * glow * 0.45, glow * 0.75) * vColor.a;
}
