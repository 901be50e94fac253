// A tile of the block atlas, lit and fogged. With SEE_THROUGH, texels clearer than _Cutoff are holes, and a _Blended
// of 1 keeps the texels' own alpha, for faces that are blended over what lies behind them: one program serves both.

#include "include/terrain.glsl"

// A face's tile: its size in the atlas, the margin kept inside it, and how faces write their texture coordinates (the
// tile's column times the span, plus the middle, plus the count of tiles from its corner). A long face repeats it.
uniform vec4 _AtlasTiles;

#ifdef SEE_THROUGH
uniform float _Cutoff;
uniform float _Blended;
// Below one half, so that thin stalks do not melt away in the smaller copies of the atlas.
#default _Cutoff 0.4
#endif

flat varying vec2 tileCorner;
varying vec2 inTiles;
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
    vec2 tile = floor(uv / _AtlasTiles.z);
    inTiles = uv - tile * _AtlasTiles.z - _AtlasTiles.w;
    tileCorner = tile * _AtlasTiles.x + _AtlasTiles.y;
    light = lit * (1.0 - fog);
    haze = fogColorAt(place) * fog;
}

#stage fragment
void main() {
    // The smaller copy of the atlas is chosen by how fast the tiles pass, which does not jump where one repeat ends.
    float side = _AtlasTiles.x - 2.0 * _AtlasTiles.y;
    vec4 tile = textureGrad(mainTexture, tileCorner + fract(inTiles) * side, dFdx(inTiles) * side, dFdy(inTiles) * side);
#ifdef SEE_THROUGH
    if (tile.a < _Cutoff)
        discard;
    fragment = vec4(tile.rgb * light + haze, mix(1.0, tile.a, _Blended));
#else
    fragment = vec4(tile.rgb * light + haze, 1.0);
#endif
}
