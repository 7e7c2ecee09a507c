// Meshes. Sun and ambient light are worked out at the corners, which leaves a pixel only the shadow and the fog.

uniform vec4 uMaterial[3];
#define TINT uMaterial[0]
#define EMISSION uMaterial[1].rgb
#define COVERING uMaterial[1].a
#define GLOSS uMaterial[2].x
#define HIT uMaterial[2].y
#define DISSOLVE uMaterial[2].z
#define OUTLINE_WIDTH uMaterial[2].w

// Lit: the light given off in the shade. Otherwise the colour as shown. w: fog.
VARYING vec4 vBase;
#ifdef LIT
VARYING vec3 vSun;
VARYING vec3 vShadow;
#endif
#ifdef LAMPS
VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vAlbedo;
#endif
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef BLENDED
VARYING float vAlpha;
#endif
#ifdef DISSOLVING
VARYING vec3 vLocal;
#endif
#ifdef BLUEPRINT
uniform vec4 uBlueprint[2];
#define FOOT uBlueprint[0].x
#define HEIGHT uBlueprint[0].y
#define BUILT uBlueprint[1].x
#define GLINT uBlueprint[1].y
#define GLINT_PHASE uBlueprint[1].z
// The share of the mesh's height, and how bright a drawing of the surface is.
VARYING vec2 vPlan;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec4 aBonesAndGlow;

const vec3 HIT_LIGHT = vec3(1.5, 0.12, 0.09);
const float GLOW_LIGHT = 1.35;

void main() {
    mat3x4 pose = poseOf(aBonesAndGlow.xyz);
    vec3 world = vec4(aPosition, 1.0) * pose;
    vec3 normal = vec4(aNormal, 0.0) * pose;
    normal *= inversesqrt(dot(normal, normal) + 1e-12);
#ifdef OUTLINE
    world += normal * OUTLINE_WIDTH;
    vec4 color = TINT;
#elif defined(SKINNED)
    vec4 color = aColor * swatchTint(aBonesAndGlow.x) * TINT;
#else
    vec4 color = aColor * TINT;
#endif
    gl_Position = uWorldToClip * vec4(world, 1.0);
    float glow = aBonesAndGlow.w;
    vBase.w = fogAt(gl_Position.w) * (1.0 - 0.6 * glow);

#ifdef LIT
    vec3 own = color.rgb * color.rgb;
    vec3 albedo = own * (1.0 - glow) * (1.0 - 0.45 * HIT);
    float facing = dot(normal, uToSun.xyz);
    // Sunlit surroundings throw light back, which keeps the sides in the shade apart from one another.
    vec3 ambient = mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.4 + 0.6)
        + uSunLight.rgb * 0.07 * max(dot(normal, vec3(-uToSun.x, -0.3, -0.4 * uToSun.z)) + 0.2, 0.0) * (1.0 - max(normal.y, 0.0));
#ifdef SKINNED
    // A rim of sky light lifts figures off the scenery.
    float rim = 1.0 - abs(dot(normal, normalize(uEye.xyz - world)));
    ambient += uSkyLight.rgb * (0.1 + 1.2 * rim * rim * rim);
#endif
    vBase.rgb = albedo * ambient + own * glow * GLOW_LIGHT + EMISSION + HIT_LIGHT * 0.3 * HIT;
    facing = max(facing, 0.0);
    vSun = albedo * uSunLight.rgb * facing * (1.35 - 0.45 * facing);
    vShadow = shadowPoint(world + normal * uToSun.w * (1.5 - 0.7 * normal.y * normal.y));
#elif defined(OUTLINE)
    vBase.rgb = color.rgb;
#else
    vBase.rgb = mix(color.rgb + sqrt(EMISSION), sqrt(HIT_LIGHT), 0.7 * HIT);
#endif
#ifdef LAMPS
    vWorld = world;
    vNormal = normal;
    vAlbedo = albedo;
#endif
#ifdef TEXTURED
    vUv = aUv;
#endif
#ifdef BLENDED
    vAlpha = color.a;
#endif
#ifdef DISSOLVING
    vLocal = aPosition;
#endif
#ifdef BLUEPRINT
    vPlan = vec2((aPosition.y - FOOT) / max(HEIGHT, 1e-4), 0.2 + 0.3 * dot(normal, uToSun.xyz) + 0.2 * color.r + 0.4 * color.g);
#endif
}
#else
uniform sampler2D uTexture;

#ifdef LAMPS
const int MOST_LAMPS = 6;
uniform int uLampCount;
uniform vec4 uLamps[MOST_LAMPS * 2]; // position and 1 / range squared, then light

vec3 lampLight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++) {
        vec3 toLamp = uLamps[i * 2].xyz - vWorld;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * uLamps[i * 2].w, 0.0);
        sum += uLamps[i * 2 + 1].rgb * (reach * reach * reach * max(dot(vNormal, toLamp) * inversesqrt(squared) * 0.85 + 0.15, 0.0));
    }
    return sum;
}

vec3 highlight(float sunlight) {
    vec3 toEye = normalize(uEye.xyz - vWorld);
    vec3 normal = normalize(vNormal);
    float peak = max(dot(normal, normalize(toEye + uToSun.xyz)), 0.0);
    peak = peak / (40.0 - 39.0 * peak);
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    return GLOSS * (uSunLight.rgb * (peak * peak * sunlight * 0.6) + uSkyLight.rgb * (0.03 + 0.3 * grazing * grazing * grazing));
}
#endif

#ifdef DISSOLVING
const vec3 EMBER = vec3(1.0, 0.5, 0.1);

// How much is left to burn here: below 0 the surface is gone.
float unburnt() {
    vec3 p = vLocal * 13.0;
    p += sin(p.yzx * 1.7) * 0.9;
    return 0.5 + dot(sin(p), cos(p.zxy * 0.8)) * 0.24 - mix(-0.1, 1.1, DISSOLVE);
}
#endif

#ifdef BLUEPRINT
const vec3 PLAN_DARK = vec3(0.06, 0.2, 0.4);
const vec3 PLAN_LIGHT = vec3(0.36, 0.72, 0.98);
const vec3 WELD = vec3(1.0, 0.85, 0.4);

vec3 withBlueprint(vec3 built) {
    float above = vPlan.x - BUILT;
    float glint = GLINT * max(1.0 - 9.0 * abs(vPlan.x + 0.5 - 2.0 * GLINT_PHASE), 0.0);
    vec3 plan = mix(PLAN_DARK, PLAN_LIGHT, vPlan.y + 0.05 * sin(vPlan.x * HEIGHT * 24.0) + 0.35 * glint);
    float seam = BUILT > 0.0 ? 1.0 - smoothstep(0.008, 0.022, abs(above)) : 0.0;
    return mix(above < -1e-3 ? built : plan, WELD, seam);
}
#endif

void main() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uTexture, vUv);
#endif
#ifdef LIT
    float sunlight = sunlightAt(vShadow);
    vec3 light = vBase.rgb + vSun * sunlight;
#ifdef LAMPS
    light += vAlbedo * lampLight();
    if (GLOSS > 0.0)
        light += highlight(sunlight);
#endif
    vec3 color = toDisplay(max(light * texel.rgb * texel.rgb, 0.0));
#else
    vec3 color = vBase.rgb * texel.rgb;
#endif
#ifdef DISSOLVING
    float left = unburnt();
    if (left < 0.0)
        discard;
    color = mix(EMBER + max(0.03 - left, 0.0) * 20.0, color * smoothstep(0.0, 0.2, left), smoothstep(0.05, 0.09, left));
#endif
#ifdef BLUEPRINT
    color = withBlueprint(color);
#endif
    float fog = clamp(vBase.w, 0.0, 1.0);
#ifdef BLENDED
    oColor = vec4(mix(color, uHorizon.rgb * texel.a * COVERING, fog), texel.a * COVERING) * vAlpha;
#else
    oColor = vec4(mix(color, uHorizon.rgb, fog), 1.0);
#endif
}
#endif
