// A texture as it is.

PASSED vec2 uv;

#ifdef VERTEX

void main() { uv = coveringCorner(); }

#else

void main() { result = vec4(texture(Texture, uv).rgb, 1.0); }

#endif
