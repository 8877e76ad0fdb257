// Softens jagged edges in a texture that was drawn with one sample per pixel, by blurring along each edge. A texture
// drawn smaller than the window is stretched over it here, and given back some of the crispness that stretching takes.

uniform vec2 pixel;
uniform float sharpness; // 0 for a texture of the window's own size

PASSED vec2 uv;

#ifdef VERTEX

void main() { uv = coveringCorner(); }

#else

#ifdef LEAN

// Green stands in for brightness. A processor reads whole pixels much faster than it filters between them, so the
// slopes come from the four diagonal neighbours, two pixels apart where the filtered reads are one.
vec3 colorAt(int x, int y) {
    ivec2 at = clamp(ivec2(uv / pixel) + ivec2(x, y), ivec2(0), textureSize(Texture, 0) - 1);
    return texelFetch(Texture, at, 0).rgb;
}

void main() {
    vec3 a = colorAt(1, 1), b = colorAt(-1, -1), c = colorAt(1, -1), d = colorAt(-1, 1);
    float rising = 0.5 * (a.g - b.g);
    float falling = 0.5 * (c.g - d.g);

#else

// Green stands in for brightness. Lying between four pixels, each of these is their average.
vec3 colorAt(float x, float y) { return texture(Texture, uv + vec2(x, y) * pixel).rgb; }

void main() {
    vec3 a = colorAt(0.5, 0.5), b = colorAt(-0.5, -0.5), c = colorAt(0.5, -0.5), d = colorAt(-0.5, 0.5);
    float rising = a.g - b.g;
    float falling = c.g - d.g;

#endif
    vec2 along = vec2(falling - rising, falling + rising);
    // Faint edges get next to no reach, and those that run nearly level or upright get the most.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -4.0, 4.0) * pixel * 0.3;
    vec3 color = 0.5 * (texture(Texture, uv + reach).rgb + texture(Texture, uv - reach).rgb);
    // Away from the neighbours' average, which is what the stretch blurred toward.
    color += sharpness * (color - 0.25 * (a + b + c + d));
    result = vec4(clamp(color, 0.0, 1.0), 1.0);
}

#endif
