// Depth alone, as the sun sees it.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 4) in vec4 aBonesAndGlow;

void main() {
    gl_Position = uWorldToClip * vec4(vec4(aPosition, 1.0) * poseOf(aBonesAndGlow.xyz), 1.0);
}
#else
void main() {}
#endif
