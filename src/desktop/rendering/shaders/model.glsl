// A model's surface: lit by sun and sky, shadowed, polished and fogged.
// COARSE works the light out at the corners of each triangle instead of at each pixel.

uniform vec4 tint, flash;
uniform float hides; // 0 for light that only adds to what is behind
uniform float fogStart, fogPerUnit;

uniform sampler2DShadow ShadowMap;
uniform mat4 toShadowMap;
uniform float shadowTexel, shadowStrength;

PASSED vec2 uv;
PASSED float fog;
PASSED vec3 shadowSpot;

#ifdef COARSE
PASSED vec4 inShade;
PASSED vec3 fromSun;
#else
PASSED vec4 paint;
PASSED vec3 place;
PASSED vec3 facing;
PASSED vec2 glossGlow;
#endif

// Paint mirrors sky and ground at its rim; from a gloss of about 0.7 it turns to metal, which mirrors them all over.
vec3 polished(vec3 matt, vec3 albedo, vec3 sight, vec3 normal, float gloss, float sun) {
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
    return color + sunlight.rgb * (glint * glint * gloss * sun * saturated(4.0 * dot(normal, sunDirection)));
}

// `sun` is the share of the sunlight that gets here.
vec3 shaded(vec3 albedo, vec3 place, vec3 normal, vec2 glossGlow, float sun) {
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, 0.5 + 0.5 * normal.y);
    vec3 color = albedo * (ambient + sunlight.rgb * (max(dot(normal, sunDirection), 0.0) * sun));
#ifdef GLOSSY
    color = polished(color, albedo, normalize(place), normal, glossGlow.x, sun);
#endif
    return mix(color, albedo, glossGlow.y);
}

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePlace;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 boneGlossGlow;

uniform float isDoubleSided;

void passOnSurface(vec3 worldPlace, vec3 worldNormal) {
    vec4 surface = color * tint;
#if !defined(LIT)
    inShade = surface;
    fromSun = vec3(0.0);
#elif defined(COARSE)
    inShade = vec4(shaded(surface.rgb, worldPlace, worldNormal, boneGlossGlow.yz, 0.0), surface.a);
    fromSun = shaded(surface.rgb, worldPlace, worldNormal, boneGlossGlow.yz, 1.0) - inShade.rgb;
#else
    paint = surface;
    place = worldPlace;
    facing = worldNormal;
    glossGlow = boneGlossGlow.yz;
#endif
}

void main() {
    mat3x4 pose = poseOf(boneGlossGlow.x);
    vec3 worldPlace = vec4(position, 1.0) * pose;
    // Dividing by the squared scale keeps normals upright on a stretched model.
    vec3 squaredScale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    vec3 worldNormal = normalize(vec4(normal / squaredScale, 0.0) * pose);
    if (isDoubleSided * dot(worldNormal, worldPlace) > 0.0)
        worldNormal = -worldNormal;
    passOnSurface(worldPlace, worldNormal);

    uv = withGlV(texturePlace);
    shadowSpot = (toShadowMap * vec4(worldPlace + worldNormal * shadowTexel * 1.5, 1.0)).xyz;
    gl_Position = project(worldPlace);
    fog = (gl_Position.w - fogStart) * fogPerUnit;
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.9999999;
#endif
}

#else

float shadowMapLight() {
#ifdef LEAN
    return texture(ShadowMap, shadowSpot);
#else
    float sum = 0.0;
    vec2 texel = 1.0 / vec2(textureSize(ShadowMap, 0));
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(ShadowMap, shadowSpot + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#endif
}

// The share of the sunlight that gets here. Shadows fade out toward the edge of the ball that the map is fitted round.
float unshadowed() {
#ifdef SHADOWED
    vec3 inBall = shadowSpot * vec3(2.0, 2.0, 6.0) - vec3(1.0, 1.0, 5.0);
    return 1.0 - shadowStrength * saturated(3.0 - 3.0 * dot(inBall, inBall)) * (1.0 - shadowMapLight());
#else
    return 1.0;
#endif
}

#ifdef COARSE

vec4 lit(vec4 texel) { return texel * (inShade + vec4(fromSun * unshadowed(), 0.0)); }

#else

vec4 lit(vec4 texel) {
    vec4 albedo = paint * texel;
    return vec4(shaded(albedo.rgb, place, normalize(facing), glossGlow, unshadowed()), albedo.a);
}

#endif

vec4 straightTexel() {
#if !defined(TEXTURED)
    return vec4(1.0);
#elif defined(BLENDED)
    vec4 texel = texture(Texture, uv);
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    return texture(Texture, uv);
#endif
}

void main() {
    vec4 surface = lit(straightTexel());
    vec3 color = surface.rgb + flash.rgb;
#ifdef BLENDED
    result = vec4(mix(color, horizon.rgb * hides, saturated(fog)), hides) * surface.a;
#else
    result = vec4(mix(color, horizon.rgb, saturated(fog)), 1.0);
#endif
}

#endif
