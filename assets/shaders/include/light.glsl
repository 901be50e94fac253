// How light levels become colours, the same for the terrain and for what stands on it.

// The strength of the daylight, and the level that stands for "out of the sun".
uniform float _GlobaLight;
uniform float _GlobalShadown;
#default _GlobaLight 1
#default _GlobalShadown 0.15

const float OPEN_SKY = 0.99;
const float LEVEL_TOLERANCE = 0.004;
const vec3 NOON = vec3(1.0, 0.99, 0.95);
const vec3 TWILIGHT = vec3(0.84, 0.66, 0.60);
const vec3 NIGHT = vec3(0.29, 0.36, 0.60);
const vec3 SHADE_BY_DAY = vec3(0.66, 0.68, 0.76);
const vec3 SHADE_BY_NIGHT = vec3(0.26, 0.30, 0.46);
const vec3 FLAME_BY_NIGHT = vec3(1.16, 0.95, 0.70);
const vec3 FLAME_BY_DAY = vec3(1.02, 0.97, 0.88);
const float LOST_IN_SUN = 0.85;

float daylight() {
    return smoothstep(_GlobalShadown, 1.0, _GlobaLight);
}

vec3 skyLight() {
    float day = 2.0 * daylight();
    return day < 1.0 ? mix(NIGHT, TWILIGHT, day) : mix(TWILIGHT, NOON, day - 1.0);
}

vec3 shadowLight() {
    return mix(SHADE_BY_NIGHT, SHADE_BY_DAY, daylight());
}

// A lamp's light of some level, on top of the light that is there anyway.
vec3 lampLight(float level, vec3 ambient) {
    float strength = clamp((level - _GlobalShadown) / (1.0 - _GlobalShadown), 0.0, 1.0);
    // It holds up well near the lamp, and is all but lost in sunshine, which it would only turn pink.
    strength *= (2.0 - strength) * (1.0 - LOST_IN_SUN * smoothstep(SHADE_BY_DAY.g, NOON.g, ambient.g));
    return mix(ambient, max(ambient, mix(FLAME_BY_NIGHT, FLAME_BY_DAY, daylight())), strength);
}

// The light that one level stands for: open sky, shadow, or else a lamp, which is under the sky too if it is negative.
vec3 levelLight(float level) {
    if (abs(level - OPEN_SKY) < LEVEL_TOLERANCE)
        return skyLight();
    return lampLight(abs(level), level < 0.0 ? skyLight() : shadowLight());
}

// Tops are brightest and undersides darkest, and neighbouring sides differ, so that edges show.
float faceShade(vec3 direction) {
    return dot(direction * direction, vec3(0.74, direction.y > 0.0 ? 1.0 : 0.58, 0.86));
}
