// Creatures, furniture and held things: a skin, lit by one level for the whole object.

#include "include/scene.glsl"
#include "include/light.glsl"

varying vec2 skinUv;
varying vec4 tint;
varying vec3 glow;

#stage vertex
in vec4 _Color;
in float _ColorValue;
// 1 for something that gives light itself, and so is as bright by night as by day.
in float _StatickLight;
// Added to the skin, to highlight the object.
in vec3 _EmissionColor;
// 1 on the material of a flame, a lamp shade or a screen, which shows its skin as it is.
uniform float _Glow;
#default _Color 1
#default _ColorValue 0.99

const float HIGHLIGHT_STRENGTH = 0.6;

void main() {
    vec3 world = placeVertex();
    float fog = fogAt(world);
    float shade = faceShade(normalize(mat3(localToWorld) * normal));
    vec3 light = mix(levelLight(_ColorValue) * shade, vec3(sqrt(shade)), _StatickLight);
    light = mix(light, vec3(1.0), _Glow);
    skinUv = uv;
    tint = color * _Color * vec4(light * (1.0 - fog), 1.0);
    glow = mix(_EmissionColor * HIGHLIGHT_STRENGTH, fogColorAt(world), fog);
}

#stage fragment
void main() {
    vec4 skin = texture(mainTexture, skinUv);
#ifdef CUTOUT
    if (skin.a < 0.5)
        discard;
#endif
    fragment = skin * tint + vec4(glow, 0.0);
}
