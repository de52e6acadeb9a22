uniform sampler2D uPicture;

out vec4 oColor;

float brightnessAt(int x, int y) {
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uPicture, 0) - 1);
    return dot(texelFetch(uPicture, pixel, 0).rgb, vec3(0.3, 0.55, 0.15));
}

// Blurs along an edge but not across it, which softens its stairs. Where there is no edge both samples fall on the pixel.
void main() {
    float rising = brightnessAt(1, 1) - brightnessAt(-1, -1);
    float falling = brightnessAt(1, -1) - brightnessAt(-1, 1);
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.62 / (max(abs(along.x), abs(along.y)) + 0.05);
    vec2 size = vec2(textureSize(uPicture, 0));
    oColor = (texture(uPicture, (gl_FragCoord.xy + along) / size) + texture(uPicture, (gl_FragCoord.xy - along) / size)) / 2.0;
}
