// A tile of the block atlas, lit and fogged. With CUTOUT its clear texels are holes.

#include "include/terrain.glsl"

varying vec2 atlasUv;
// The light that is left after the fog, and the fog.
varying vec3 light;
varying vec3 haze;

#stage vertex
// Lava ignores the light, and slow swells of heat pass over it.
vec3 glow(vec3 place) {
    float swell = sin(place.x * 0.9 + time * 0.8) * sin(place.z * 1.1 - time * 0.6);
    return vec3(1.12, 1.04, 0.95) + swell * vec3(0.06, 0.14, 0.1);
}

void main() {
    vec3 place = placeVertex();
    float fog = fogAt(place);
    vec3 lit = terrainLight(place) * normal.x;
    if (normal.x > 1.5) {
        lit = glow(place);
        // It shines on where the haze of a cave has swallowed the rock.
        fog *= fog * fog;
    }
    atlasUv = uv;
    light = lit * (1.0 - fog);
    haze = fogColorAt(place) * fog;
}

#stage fragment
void main() {
    vec4 tile = texture(mainTexture, atlasUv);
#ifdef CUTOUT
    // Below one half, so that thin stalks do not melt away in the smaller copies of the atlas.
    if (tile.a < 0.4)
        discard;
#endif
#ifdef BLENDED
    fragment = vec4(tile.rgb * light + haze, tile.a);
#else
    fragment = vec4(tile.rgb * light + haze, 1.0);
#endif
}
