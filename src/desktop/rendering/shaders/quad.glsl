// A tinted texture, for effects and the UI. CUT trims it to a mask, and to a clockwise sweep from the top.

uniform sampler2D Mask;
uniform mat4 toArea;
uniform float sweep;

PASSED vec2 uv;
PASSED vec4 paint;
PASSED vec2 inArea;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePlace;
layout(location = 2) in vec4 color;

void main() {
    uv = withGlV(texturePlace);
    paint = color;
    inArea = (toArea * vec4(position, 1.0)).xy;
    gl_Position = project(position);
}

#else

float swept() {
    const float fullTurn = 6.2831853;
    vec2 fromCentre = inArea - 0.5;
    float turn = 0.5 + atan(-fromCentre.x, fromCentre.y) / fullTurn;
    float pixelsPerTurn = fullTurn * length(fromCentre) / length(dFdx(inArea));
    return sweep < 1.0 ? saturated((sweep - turn) * pixelsPerTurn) : 1.0;
}

void main() {
    result = texture(Texture, uv) * paint;
#ifdef CUT
    result *= texture(Mask, vec2(inArea.x, 1.0 - inArea.y)).a * swept();
#endif
}

#endif
