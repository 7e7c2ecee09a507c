// Particles, trails, lines and decals. The result is multiplied by its alpha; an additive one has no alpha, so it covers nothing.

uniform vec4 uMaterial[2];
#define TINT uMaterial[0]
#define COVERING uMaterial[1].a

VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

#ifdef LIT
uniform sampler2DShadow uShadowMap;
#endif

void main() {
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
    vec4 color = aColor * TINT;
#ifdef LIT
    vec3 point = shadowPoint(aPosition + uToSun.xyz * 0.3);
    color.rgb *= sqrt(uSkyLight.rgb + uSunLight.rgb * 0.55 * textureLod(uShadowMap, vec3(point.xy, min(point.z, 1.0)), 0.0));
#endif
    vUv = aUv;
    vColor = vec4(mix(color.rgb, uHorizon.rgb * COVERING, clamp(fogAt(gl_Position.w), 0.0, 1.0)), COVERING) * color.a;
}
#else
uniform sampler2D uTexture;

void main() {
    oColor = texture(uTexture, vUv) * vColor;
}
#endif
