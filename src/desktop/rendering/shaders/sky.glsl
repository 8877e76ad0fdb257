// The sky and its sun, wherever nothing solid stands.

uniform vec3 forward, right, up; // to the middle of the view, and from there to its edges

PASSED vec3 sight;

#ifdef VERTEX

void main() {
    vec2 corner = coveringCorner() * 2.0 - 1.0;
    sight = forward + corner.x * right + corner.y * up;
}

#else

void main() {
    vec3 direction = normalize(sight);
    float offSun = 1.0 - dot(direction, sunDirection);
    float halo = 0.3 / (1.0 + 14.0 * offSun) + 0.5 / (1.0 + 500.0 * offSun);
    // A weak sun is one behind clouds, and has no disc.
    float disc = saturated((0.0007 - offSun) * 6000.0) * saturated(sunlight.r * 5.0 - 2.0);
    vec3 sun = sunlight.rgb * (halo + 2.0 * disc) * saturated(direction.y * 12.0);
    result = vec4(skyColor(direction.y) + sun + (grain() - 0.5) / 255.0, 1.0);
}

#endif
