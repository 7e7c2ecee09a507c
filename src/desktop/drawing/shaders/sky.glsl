// The sky. At and below the horizon it has the fog's colour, so that far scenery melts into it.

VARYING vec3 vDirection;

#ifdef VERTEX
uniform vec4 uAxes[3];

void main() {
    vec2 corner = fullScreenCorner();
    vDirection = uAxes[0].xyz * corner.x + uAxes[1].xyz * corner.y + uAxes[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D uClouds;
uniform vec4 uZenith; // a: cloud cover
uniform vec4 uSun;    // a: darkness

#ifdef STARS
float stars(vec3 direction) {
    vec3 point = direction * 110.0;
    float luck = hash(floor(point));
    vec3 offset = fract(point) - 0.5;
    return max(luck - 0.95, 0.0) * 26.0 * max(1.0 - dot(offset, offset) * 14.0, 0.0);
}
#endif

void main() {
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    float aboveHaze = min(height * 7.0, 1.0);
    float low = 1.0 - height;
    low *= low;
    low *= low;
    vec3 color = mix(uZenith.rgb, uHorizon.rgb, low * low * 0.55 + low * 0.45);

    float fromSun = 1.0 - dot(direction, uToSun.xyz);
    float glow = 0.3 / (1.0 + fromSun * 9.0) * (1.0 - uSun.a * 0.8) + 0.55 / (1.0 + fromSun * 260.0);
    color += uSun.rgb * (1.0 - color) * glow * aboveHaze;
    color += (uSun.rgb + 0.4) * clamp((0.0005 - fromSun) * 8000.0, 0.0, 1.0) * aboveHaze;
#ifdef STARS
    color += stars(direction) * uSun.a * aboveHaze;
#endif

    vec3 cloud = textureLod(uClouds, direction.xz / (height + 0.22) * 0.27 + uEye.w * 0.0012, 0.0).rgb;
    float thickness = cloud.r - mix(0.78, 0.25, uZenith.a);
    float sunward = clamp(0.95 - dot(cloud.gb - 0.5, uToSun.xz) * 2.2 - thickness * 1.9, 0.0, 1.0);
    vec3 shaded = mix(uZenith.rgb, uHorizon.rgb, 0.5) * 1.15;
    vec3 sunlit = mix(uHorizon.rgb, uSun.rgb * 0.6 + 0.45, 0.8 - uSun.a * 0.65) + uSun.rgb * glow * 0.4;
    oColor = vec4(mix(color, mix(shaded, sunlit, sunward), smoothstep(0.0, 0.07, thickness) * aboveHaze * 0.92), 1.0);
}
#endif
