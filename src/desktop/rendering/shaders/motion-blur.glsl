// Smears each pixel along its motion.

uniform sampler2D _Velocity;

PASSED vec2 uv;

#ifdef VERTEX

void main() { uv = coveringCorner(); }

#else

const int taps = 10;

vec2 motionAt(vec2 spot) { return unpackMotion(textureLod(_Velocity, spot, 0.0)); }

void main() {
    vec2 motion = motionAt(uv);
    vec4 sum = vec4(textureLod(Texture, uv, 0.0).rgb, 1.0);
    if (motion != vec2(0.0))
        for (int i = 0; i < taps; i++) {
            vec2 spot = uv + motion * ((float(i) + grain()) / float(taps) - 0.5);
            // Something still that stands in front, such as the rider, must not be smeared over what moves behind it.
            if (motionAt(spot) != vec2(0.0))
                sum += vec4(textureLod(Texture, spot, 0.0).rgb, 1.0);
        }
    result = sum / sum.a;
}

#endif
