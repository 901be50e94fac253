// The colour of the open sky. The fog takes it too, so that what fades away leaves no outline.

// Its alpha is 0 in a scene without a sky, where the fog has one colour all over.
uniform vec4 _SkyTopColor;
// The glow round the sun; the alpha is its strength.
uniform vec4 _SunColor;
uniform vec3 _SunDirection;

// The sine of the angle below the horizon at which the glow ends.
const float GLOW_DEPTH = 0.3;

vec3 skyTowards(vec3 direction, vec3 horizonColor) {
    float lowness = 1.0 - max(direction.y, 0.0);
    float haze = lowness * lowness * lowness;
    vec3 sky = mix(horizonColor, _SkyTopColor.rgb, (1.0 - haze) * _SkyTopColor.a);

    // A halo close round the sun, and a wide band along the horizon on its side.
    float nearness = max(dot(direction, _SunDirection), 0.0);
    float wide = nearness * nearness;
    float halo = wide * wide;
    halo *= halo;
    halo *= halo;
    float glow = (0.7 * wide * haze + 0.45 * halo * halo) * clamp(1.0 + direction.y / GLOW_DEPTH, 0.0, 1.0);
    return mix(sky, _SunColor.rgb, min(glow, 1.0) * _SunColor.a);
}
