// Goes before every shader. Light is added up as squared colours, and toDisplay() turns the sum back.

layout(std140) uniform View {
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    vec4 uEye;         // w: time
    vec4 uToSun;       // w: metres across a shadow texel
    vec4 uSunLight;
    vec4 uSkyLight;
    vec4 uGroundLight;
    vec4 uHorizon;
    vec4 uFog;         // scale and offset from depth to thickness
};

#ifdef VERTEX
#define VARYING out

// Three rows for each matrix: the object's, or one for each bone.
#ifdef SKINNED
uniform vec4 uPose[96];
#else
uniform vec4 uPose[3];
#endif

// bones: the two bones' numbers as bytes, then the second one's weight. The first byte's top three bits are its swatch.
mat3x4 poseOf(vec3 bones) {
#ifdef SKINNED
    ivec2 row = (ivec2(bones.xy * 255.0 + 0.5) & 31) * 3;
    return mat3x4(uPose[row.x], uPose[row.x + 1], uPose[row.x + 2]) * (1.0 - bones.z)
         + mat3x4(uPose[row.y], uPose[row.y + 1], uPose[row.y + 2]) * bones.z;
#else
    return mat3x4(uPose[0], uPose[1], uPose[2]);
#endif
}

#ifdef SKINNED
// Multiplies the colour of each swatch of a figure; the first is for what has none.
uniform vec4 uSwatches[8];

vec4 swatchTint(float firstBone) {
    return uSwatches[int(firstBone * 255.0 + 0.5) >> 5];
}
#endif

vec3 shadowPoint(vec3 world) {
    return (uWorldToShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5;
}

float fogAt(float depth) {
    return depth * uFog.x + uFog.y;
}

// From -1 to 1 across the viewport, for a triangle that covers it.
vec2 fullScreenCorner() {
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
}
#else
#define VARYING in

uniform sampler2DShadow uShadowMap;
out vec4 oColor;

float sunlightAt(vec3 point) {
    point.z = min(point.z, 1.0);
    float texel = 1.0 / float(textureSize(uShadowMap, 0).x);
#ifdef FRUGAL
    vec3 spread = vec3(0.55, 0.2, 0.0) * texel;
    return 0.5 * (texture(uShadowMap, point + spread) + texture(uShadowMap, point - spread));
#else
    vec3 spread = vec3(0.8, 0.35, 0.0) * texel;
    vec3 across = vec3(-spread.y, spread.x, 0.0);
    return 0.25 * (texture(uShadowMap, point + spread) + texture(uShadowMap, point - spread)
                 + texture(uShadowMap, point + across) + texture(uShadowMap, point - across));
#endif
}

// The game's tone curve and grade: highlights roll off, and the rest gains a little contrast and saturation.
vec3 toDisplay(vec3 light) {
    vec3 color = sqrt(light);
    vec3 over = clamp(color - 0.75, 0.0, 0.5);
    color = min(color, 1.25) - over * over;
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.22);
    return mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, 1.1);
}

float hash(vec3 point) {
    point = fract(point * vec3(0.1731, 0.2917, 0.3571));
    point += dot(point, point.yzx + 27.13);
    return fract((point.x + point.y) * point.z);
}
#endif
