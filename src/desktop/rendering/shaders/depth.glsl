// A model as the sun sees it, for the shadow map.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 4) in vec3 boneGlossGlow;

void main() { gl_Position = project(vec4(position, 1.0) * poseOf(boneGlossGlow.x)); }

#else

void main() {}

#endif
