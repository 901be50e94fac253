// The dome of the sky and its stars. All the work is done per vertex.

#include "include/scene.glsl"

varying vec3 shown;

#stage vertex
uniform vec3 _SkyBottonColor;
uniform float _StarVisible;

const float TWINKLE_RATE = 2.3;

// The stars wheel with the sun, which goes round the x axis.
vec3 wheeled(vec3 place) {
    vec2 turn = _SunColor == vec4(0.0) ? vec2(1.0, 0.0) : _SunDirection.yz;
    return vec3(place.x, place.y * turn.x - place.z * turn.y, place.y * turn.y + place.z * turn.x);
}

float starlight(vec3 direction) {
    float twinkle = 0.85 + 0.15 * sin(time * TWINKLE_RATE + color.b * 900.0);
    return color.a * twinkle * smoothstep(0.35, 0.8, _StarVisible) * smoothstep(0.02, 0.25, direction.y);
}

void main() {
    // Only stars have a colour of their own.
    bool isStar = color.a > 0.0;
    vec3 direction = normalize(isStar ? wheeled(position) : position);
    gl_Position = worldToClip * vec4(direction, 0.0);
    // Being infinitely far, it would lie right on the far plane; its depth is never used.
    gl_Position.z = 0.0;
    shown = mix(skyTowards(direction, _SkyBottonColor), color.rgb, starlight(direction));
}

#stage fragment
void main() {
    fragment = vec4(shown, 1.0);
}
