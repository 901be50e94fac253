// Water: clear over the shallows, deep blue further out, and mirroring the sky at a glancing angle.

#include "include/terrain.glsl"

varying vec2 rippleUv;
varying vec4 tint;
varying vec3 haze;

#stage vertex
// The surface lies a little below the top of its cell, so that a shore has an edge.
const float SINK = 0.11;
const float SWELL_HEIGHT = 0.035;
const vec2 DRIFT = vec2(0.07, 0.04);
const vec4 SHALLOW = vec4(1.25, 1.28, 1.12, 0.62);
const vec4 DEEP = vec4(0.72, 0.88, 1.0, 1.22);
const float MIRRORING = 0.5;

void main() {
    vec3 place = (localToWorld * vec4(position, 1.0)).xyz;
    float swell = 0.0;
#if QUALITY >= 1
    swell = sin(place.x * 0.8 + place.z * 0.3 + time * 1.3) * sin(place.z * 0.7 - place.x * 0.2 + time * 0.9);
#endif
    place.y += swell * SWELL_HEIGHT - SINK;
    gl_Position = worldToClip * vec4(place, 1.0);

    // Height counts too, or the ripples would be smeared down a wall of water.
    float height = position.y + localToWorld[3].y;
    rippleUv = place.xz + height + fract(DRIFT * time) + swell * 0.06;

    float mirror = 0.0;
#if QUALITY >= 1
    float glancing = 1.0 - abs(normalize(cameraPosition - place).y);
    mirror = MIRRORING * pow(glancing, 4.0) * exposure().x * (1.0 + 0.3 * swell);
#endif
    float veil = mix(mirror, 1.0, fogAt(place));
    vec4 body = mix(SHALLOW, DEEP, normal.x);
    tint = vec4(body.rgb * terrainLight(place) * (1.0 + 0.05 * swell) * (1.0 - veil), mix(body.a, 1.4, veil));
    haze = fogColorAt(place) * veil;
}

#stage fragment
void main() {
    fragment = texture(mainTexture, rippleUv) * tint + vec4(haze, 0.0);
}
