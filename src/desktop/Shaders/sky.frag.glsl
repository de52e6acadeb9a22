in vec3 vSight;

out vec4 oColor;

void main() {
    vec3 sight = normalize(vSight);
    vec2 overhead = sight.xz / (abs(sight.y) + 0.16) * 1.5 + 40.0;
    float vapour = noise(overhead) + noise(Askew * overhead * 2.7) * 0.42 + noise(overhead * 7.3) * 0.16;

    // Neither cloud nor glare reaches the horizon, where the sky must match the haze on far things.
    float aloft = smoothstep(0.05, 0.24, sight.y);
    float cloud = smoothstep(0.10, 0.48, vapour) * 0.85;
    float aim = max(dot(sight, uSun.xyz), 0.0);
    float glare = aim / (90.0 - 89.0 * aim);
    oColor = vec4(mix(skyAt(sight.y), vec3(1.0, 0.995, 0.98), min(cloud + glare, 1.0) * aloft), 1.0);
}
