// The sun or the moon, which sinks into the haze at the horizon.

#include "include/scene.glsl"

varying vec2 textureUv;
// The sine of the angle above the horizon.
varying float height;

#stage vertex
void main() {
    height = normalize(placeVertex() - cameraPosition).y;
    textureUv = uv;
}

#stage fragment
uniform vec4 _Color;
#default _Color 1

void main() {
    fragment = texture(mainTexture, textureUv) * _Color;
    fragment.a *= smoothstep(-0.06, 0.03, height);
}
