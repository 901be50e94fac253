// Texture times vertex colour times _Color, in the fog but in no light.

#include "include/scene.glsl"

varying vec2 textureUv;
varying vec4 tint;
varying vec3 haze;

#stage vertex
in vec4 _Color;
#default _Color 1

void main() {
    vec3 world = placeVertex();
    float fog = fogAt(world);
    textureUv = uv;
    tint = color * _Color * vec4(vec3(1.0 - fog), 1.0);
    haze = fogColorAt(world) * fog;
}

#stage fragment
void main() {
    fragment = texture(mainTexture, textureUv) * tint + vec4(haze, 0.0);
}
