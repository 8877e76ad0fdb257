// Softens jagged edges in a picture that was drawn with one sample per pixel, by blurring along each edge.

uniform vec2 pixel;

PASSED vec2 uv;

#ifdef VERTEX

void main() { uv = coveringCorner(); }

#else

#ifdef LEAN

// Green stands in for brightness. A processor reads whole pixels much faster than it filters between them, so the
// slopes come from the four diagonal neighbours, two pixels apart where the filtered reads are one.
float brightnessAt(int x, int y) {
    ivec2 at = clamp(ivec2(uv / pixel) + ivec2(x, y), ivec2(0), textureSize(Picture, 0) - 1);
    return texelFetch(Picture, at, 0).g;
}

void main() {
    float rising = 0.5 * (brightnessAt(1, 1) - brightnessAt(-1, -1));
    float falling = 0.5 * (brightnessAt(1, -1) - brightnessAt(-1, 1));

#else

// Green stands in for brightness. Lying between four pixels, each of these is their average.
float brightnessAt(float x, float y) { return texture(Picture, uv + vec2(x, y) * pixel).g; }

void main() {
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);

#endif
    vec2 along = vec2(falling - rising, falling + rising);
    // Faint edges get next to no reach, and those that run nearly level or upright get the most.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -4.0, 4.0) * pixel * 0.3;
    result = vec4(0.5 * (texture(Picture, uv + reach).rgb + texture(Picture, uv - reach).rgb), 1.0);
}

#endif
