// Clouds: shaded by face, lit by the sun's glow, and thinning out towards the end of their reach.

#include "include/scene.glsl"

varying vec4 shown;

#stage vertex
uniform vec4 _Color;
// The distance over the ground at which they have faded away.
uniform float _Reach;
#default _Color 1

const float OPACITY = 0.94;
const vec3 SHADED_SIDE = vec3(0.93, 0.95, 0.99);

void main() {
    vec3 offset = placeVertex() - cameraPosition;
    float farness = length(offset.xz) / _Reach;
    vec3 lit = color.rgb * _Color.rgb * mix(vec3(1.0), SHADED_SIDE, abs(normal.x));
    float sunward = 0.5 * max(dot(normal, _SunDirection), 0.0) + 0.3 * max(dot(normalize(offset), _SunDirection), 0.0);
    lit = mix(lit, _SunColor.rgb, sunward * _SunColor.a);
    shown = vec4(lit, OPACITY * (1.0 - smoothstep(0.5, 1.0, farness)));
}

#stage fragment
void main() {
    fragment = shown;
}
