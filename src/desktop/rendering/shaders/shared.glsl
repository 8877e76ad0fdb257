// Comes before every other file. Each of those is compiled twice: with VERTEX defined, and without for fragments.
// Places are relative to the eye, along the world's axes. Colours that leave a shader are premultiplied.

uniform sampler2D Texture;
uniform mat4 toClip;

uniform vec3 sunDirection;
uniform vec4 sunlight, skyLight, groundLight, zenith, horizon;

float saturated(float value) { return clamp(value, 0.0, 1.0); }

// The sky without its sun, at the sine of an elevation. It meets the fog at the horizon.
vec3 skyColor(float height) {
    float low = 1.0 - saturated(height);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}

#ifdef VERTEX

#ifdef SKINNED
uniform vec4 poseRows[96];
#else
uniform vec4 poseRows[3];
#endif

// Multiply a vector by it from the left. The bone arrives as a byte that was scaled to 0..1.
mat3x4 poseOf(float bone) {
#ifdef SKINNED
    int first = 3 * int(bone * 255.0 + 0.5);
#else
    const int first = 0;
#endif
    return mat3x4(poseRows[first], poseRows[first + 1], poseRows[first + 2]);
}

// The game's projections give depths from 0 to 1, and OpenGL wants them from -1 to 1.
vec4 withGlDepth(vec4 clip) { return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w); }

vec4 project(vec3 place) { return withGlDepth(toClip * vec4(place, 1.0)); }

// The game counts v from the top, and OpenGL from the bottom.
vec2 withGlV(vec2 uv) { return vec2(uv.x, 1.0 - uv.y); }

// Places a corner of a triangle that covers the viewport at the far plane, and returns it as 0..1 over the viewport.
vec2 coveringCorner() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    return corner;
}

#else

out vec4 result;

// Differs from pixel to pixel, from 0 to 1, without a pattern that the eye picks up.
float grain() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))); }

#endif

// Motion, in shares of the texture per frame, is kept in red and blue. Anything faster than this is cut down to it.
const float fastestMotion = 0.04;

vec4 packMotion(vec2 motion) {
    vec2 channels = (motion / max(length(motion), fastestMotion) + 1.0) * (127.0 / 255.0);
    return vec4(channels.x, 0.5, channels.y, 0.5);
}

vec2 unpackMotion(vec4 color) { return (round(color.rb * 255.0) / 127.0 - 1.0) * fastestMotion; }
