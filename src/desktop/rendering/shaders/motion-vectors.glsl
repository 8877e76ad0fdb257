// How far a model has moved over the screen since the last frame, drawn stretched along that motion.

uniform mat4 _mv, _mvPrev, _mvInvTrans, _mvpPrev;
uniform mat4 toView, projection;
uniform float instant; // the share of its motion by which this copy is moved

PASSED vec2 motion;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 4) in vec3 boneGlossGlow;

// More than this in one frame is a jump or a cut to another camera, which must not smear.
const float longestGlide = 3.0;

void main() {
    vec4 local = vec4(position, 1.0);
    vec3 travel = (_mv * local - _mvPrev * local).xyz;
    vec4 now = projection * _mv * local;
    vec4 before = _mvpPrev * local;
    bool glides = length(travel) < longestGlide && min(now.w, before.w) > 0.01;
    motion = glides ? 0.5 * (now.xy / now.w - before.xy / before.w) : vec2(0.0);

    // The faces that lead go a little farther ahead and those that trail stay behind, which joins the copies up.
    float lead = dot(normalize(mat3(_mvInvTrans) * normal), travel) / max(length(travel), 1e-6);
    vec4 seen = toView * vec4(local * poseOf(boneGlossGlow.x), 1.0);
    gl_Position = withGlDepth(projection * seen);
    gl_Position.xy += 2.0 * unpackMotion(packMotion(motion)) * (instant + 0.2 * lead) * gl_Position.w;
}

#else

void main() { result = packMotion(motion); }

#endif
