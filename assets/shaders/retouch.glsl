// From quality 2 the finished scene passes through here, to have its jagged edges smoothed; 3 also deepens the colours.

uniform sampler2D mainTexture;
uniform vec2 texelSize;

varying vec2 uv;

#stage vertex
void main() {
    // One triangle that covers the window.
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#stage fragment
const vec3 BRIGHTNESS = vec3(0.30, 0.59, 0.11);
const float FAINTEST_EDGE = 0.06;
const float CLEAR_EDGE = 0.2;
const float SATURATION = 1.12;
const float VIGNETTE = 0.3;

vec3 sceneAt(vec2 offset) {
    return texture(mainTexture, uv + offset * texelSize).rgb;
}

// Blurs along an edge and never across it, by as much as the edge stands out.
vec3 smoothed(vec3 middle) {
    float rising = dot(sceneAt(vec2(0.5, 0.5)) - sceneAt(vec2(-0.5, -0.5)), BRIGHTNESS);
    float falling = dot(sceneAt(vec2(0.5, -0.5)) - sceneAt(vec2(-0.5, 0.5)), BRIGHTNESS);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);
    along /= max(contrast, FAINTEST_EDGE);
    vec3 blurred = (middle + sceneAt(along) + sceneAt(-along)) / 3.0;
    return mix(middle, blurred, smoothstep(FAINTEST_EDGE, CLEAR_EDGE, contrast));
}

void main() {
    vec3 shown = smoothed(sceneAt(vec2(0.0)));
#if QUALITY >= 3
    shown = mix(vec3(dot(shown, BRIGHTNESS)), shown, SATURATION) * (1.0 - VIGNETTE * dot(uv - 0.5, uv - 0.5));
#endif
    fragment = vec4(shown, 1.0);
}
