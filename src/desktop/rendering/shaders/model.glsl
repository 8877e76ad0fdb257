// A model's surface: lit by sun and sky, shadowed, polished and fogged.

uniform vec4 tint, flash;
uniform float isOpaque;
uniform float hides; // 0 for light that only adds to what is behind
uniform float fogStart, fogDepth, fogShare;

uniform sampler2DShadow ShadowMap;
uniform mat4 toShadowMap;
uniform vec3 shadowCentre;
uniform float shadowRadius, shadowTexel, shadowStrength;

PASSED vec4 paint;
PASSED vec3 place;
PASSED vec3 facing;
PASSED vec2 glossGlow;
PASSED vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePlace;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 boneGlossGlow;

void main() {
    mat3x4 pose = poseOf(boneGlossGlow.x);
    place = vec4(position, 1.0) * pose;
    // Dividing by the squared scale keeps normals upright on a stretched model.
    vec3 squaredScale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    facing = normalize(vec4(normal / squaredScale, 0.0) * pose);
    paint = color * tint;
    glossGlow = boneGlossGlow.yz;
    uv = withGlV(texturePlace);
    gl_Position = project(place);
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.9999999;
#endif
}

#else

float shadowMapLight(vec3 spot) {
#ifdef LEAN
    return texture(ShadowMap, spot);
#else
    float sum = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(ShadowMap, 0));
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(ShadowMap, spot + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#endif
}

// The share of the sunlight that gets here. Shadows fade out toward the edge of the map.
float unshadowed(vec3 normal) {
#ifdef SHADOWED
    vec3 spot = (toShadowMap * vec4(place + normal * shadowTexel * 1.5, 1.0)).xyz;
    vec3 fromCentre = (place - shadowCentre) / shadowRadius;
    float strength = shadowStrength * saturated(3.0 - 3.0 * dot(fromCentre, fromCentre));
    return 1.0 - strength * (1.0 - shadowMapLight(spot));
#else
    return 1.0;
#endif
}

// Paint mirrors sky and ground at its rim; from a gloss of about 0.7 it turns to metal, which mirrors them all over.
vec3 polished(vec3 matt, vec3 albedo, vec3 normal, float sun) {
    float gloss = glossGlow.x;
    vec3 sight = normalize(place);
    vec3 mirrored = reflect(sight, normal);
    vec3 sky = mix(skyColor(mirrored.y), skyLight.rgb + 0.5 * sunlight.rgb, 0.5);
    vec3 ground = groundLight.rgb * (0.45 - 0.9 * mirrored.y);
    vec3 surroundings = mix(ground, sky, saturated(mirrored.y * 8.0 + 0.5));

    float rim = 1.0 - saturated(-dot(sight, normal));
    vec3 color = mix(matt, albedo * surroundings * 1.25, 0.7 * smoothstep(0.6, 1.0, gloss));
    color = mix(color, surroundings, gloss * (0.05 + 0.5 * rim * rim * rim));

    float offSun = 1.0 - dot(mirrored, sunDirection);
    float glint = saturated(1.0 - offSun * mix(1.5, 9.0, gloss));
    glint *= glint;
    return color + sunlight.rgb * (glint * glint * gloss * sun);
}

vec3 lit(vec3 albedo) {
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
    float toSun = dot(normal, sunDirection);
    float sun = unshadowed(normal);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, 0.5 + 0.5 * normal.y);
    vec3 color = albedo * (ambient + sunlight.rgb * (max(toSun, 0.0) * sun));
#ifdef GLOSSY
    color = polished(color, albedo, normal, sun * saturated(toSun * 4.0));
#endif
    return mix(color, albedo, glossGlow.y);
}

void main() {
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(Picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 color = surface.rgb;
#ifdef LIT
    color = lit(color);
#endif
    float fog = fogShare * saturated((length(place) - fogStart) / fogDepth);
    color = mix(color + flash.rgb, horizon.rgb * hides, fog);
    float alpha = max(surface.a, isOpaque);
    result = vec4(color, hides) * alpha;
}

#endif
