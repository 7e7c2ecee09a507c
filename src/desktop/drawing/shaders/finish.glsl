// The last pass over the 3D picture.

VARYING vec2 vUv;

#ifdef VERTEX
void main() {
    gl_Position = vec4(fullScreenCorner(), 0.0, 1.0);
    vUv = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D uTexture;
uniform vec4 uPicture; // size of a texel, fringing
uniform vec4 uFlash;   // multiplied by its alpha

const float VIGNETTE = 0.6;

vec3 at(vec2 uv) {
    return textureLod(uTexture, uv, 0.0).rgb;
}

float brightnessAt(float x, float y) {
    vec3 color = at(vUv + vec2(x, y) * uPicture.xy);
    return color.r * 0.4 + color.g * 0.6;
}

// Blurs along an edge and never across it. The nearer the edge is to level or upright, the longer its steps, and the blur.
vec3 smoothed() {
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    along /= min(abs(along.x), abs(along.y)) * 2.5 + length(along) * 0.35 + 0.04;
    along *= uPicture.xy;
    return (at(vUv + along * 0.2) + at(vUv - along * 0.2)) * 0.28 + (at(vUv + along * 0.7) + at(vUv - along * 0.7)) * 0.22;
}

void main() {
    vec2 fromCenter = vUv - 0.5;
    float outward = dot(fromCenter, fromCenter);
#if defined(FRINGING)
    vec2 shift = fromCenter * outward * uPicture.z * 0.07;
    vec3 color = vec3(at(vUv - shift * 2.0).r, at(vUv - shift).g, at(vUv).b);
#elif defined(SMOOTHEDGES)
    vec3 color = smoothed();
#else
    vec3 color = at(vUv);
#endif
    color *= 1.0 - outward * outward * VIGNETTE;
    oColor = vec4(color * (1.0 - uFlash.a) + uFlash.rgb, 1.0);
}
#endif
