// Blended over a camera's picture: a held frame, and white over both.

VARYING vec2 vUv;

#ifdef VERTEX
void main() {
    gl_Position = vec4(fullScreenCorner(), -1.0, 1.0);
    vUv = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D uTexture;
uniform vec4 uAmounts; // white, held frame

void main() {
    oColor = mix(vec4(texture(uTexture, vUv).rgb, 1.0) * uAmounts.y, vec4(1.0), uAmounts.x);
}
#endif
