// Streaks a texture outward. The middle, where the rider looks, stays sharp.

PASSED vec2 uv;

#ifdef VERTEX

void main() { uv = coveringCorner(); }

#else

#ifdef LEAN
const int taps = 3;
#else
const int taps = 12;
#endif

void main() {
    vec2 outward = uv - 0.5;
    vec2 stride = outward * (0.12 / float(taps)) * smoothstep(0.12, 0.6, length(outward));
    vec2 spot = uv - stride * grain();
    vec3 sum = vec3(0.0);
    for (int i = 0; i < taps; i++, spot -= stride)
        sum += texture(Texture, spot).rgb;
    result = vec4(sum / float(taps), 1.0);
}

#endif
