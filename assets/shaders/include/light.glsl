// How light levels become colours, the same for the terrain and for what stands on it.

// The level that stands for "out of the sun".
uniform float _GlobalShadown;
#default _GlobalShadown 0.15

// The colours that the daylight stands for now, worked out by the game whenever it changes.
uniform vec4 _SkyLight;
uniform vec4 _ShadeLight;
uniform vec4 _FlameLight;
#default _SkyLight 1 0.99 0.95 1
#default _ShadeLight 0.66 0.68 0.76 1
#default _FlameLight 1.02 0.97 0.88 1

const float OPEN_SKY = 0.99;
const float LEVEL_TOLERANCE = 0.004;
// The green of the shade by day and of the sky at noon: lamps are all but lost between the two.
const vec2 SHADE_TO_NOON = vec2(0.68, 0.99);
const float LOST_IN_SUN = 0.85;

vec3 skyLight() {
    return _SkyLight.rgb;
}

vec3 shadowLight() {
    return _ShadeLight.rgb;
}

// A lamp's light of some level, on top of the light that is there anyway.
vec3 lampLight(float level, vec3 ambient) {
    float strength = clamp((level - _GlobalShadown) / (1.0 - _GlobalShadown), 0.0, 1.0);
    // It holds up well near the lamp, and is all but lost in sunshine, which it would only turn pink.
    strength *= (2.0 - strength) * (1.0 - LOST_IN_SUN * smoothstep(SHADE_TO_NOON.x, SHADE_TO_NOON.y, ambient.g));
    return mix(ambient, max(ambient, _FlameLight.rgb), strength);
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
