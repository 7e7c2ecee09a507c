// The UI. Positions are window pixels; textures and colours are multiplied by their alpha.

VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uWindow;

void main() {
    gl_Position = vec4(aPosition / uWindow.xy * 2.0 - 1.0, 0.0, 1.0);
    vUv = aUv;
    vColor = aColor;
}
#else
uniform sampler2D uTexture;

void main() {
    oColor = texture(uTexture, vUv) * vColor;
}
#endif
