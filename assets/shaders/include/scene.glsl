// What every shader of the scene is given.

uniform sampler2D mainTexture;
uniform mat4 worldToClip;
uniform vec3 cameraPosition;
// Seconds of game time.
uniform float time;
uniform vec3 fogColor;
// The fog's start, and one over its depth.
uniform vec2 fogRange;

#include "include/sky.glsl"

// Fog that begins behind the camera veils even the nearest things. The eye gets used to this share of a black veil,
// which keeps a cave dim rather than dark; the blue of water stays.
const float ADAPTATION = 0.92;

// From 0, clear, to 1, hidden.
float fogAt(vec3 worldPosition) {
    float fog = clamp((distance(worldPosition, cameraPosition) - fogRange.x) * fogRange.y, 0.0, 1.0);
    float ignored = clamp(-fogRange.x * fogRange.y, 0.0, 1.0) * ADAPTATION * (1.0 - fogColor.b);
    return (fog - ignored) / (1.0 - ignored);
}

vec3 fogColorAt(vec3 worldPosition) {
    return skyTowards(normalize(worldPosition - cameraPosition), fogColor);
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in mat4 localToWorld;

// Puts the vertex on the screen and returns its place in the world.
vec3 placeVertex() {
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    return world.xyz;
}
#endif
