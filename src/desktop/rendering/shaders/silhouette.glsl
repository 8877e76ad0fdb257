// A model in one flat colour, for passes that want only its outline and depth.

uniform vec4 ink;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 4) in vec3 boneGlossGlow;

void main() { gl_Position = project(vec4(position, 1.0) * poseOf(boneGlossGlow.x)); }

#else

void main() { result = ink; }

#endif
