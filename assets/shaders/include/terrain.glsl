// The light on a chunk's faces. A vertex's colour holds the light of its whole face, and its normal the light at that
// very corner: the shade, how much sky it sees, and the level of the lamps.

#include "include/scene.glsl"
#include "include/light.glsl"

#ifdef VERTEX
const vec3 CAVE = vec3(0.43, 0.44, 0.53);
// Between these heights the shade of day gives way to the gloom of a cave.
const float CAVE_TOP = 19.0;
const float CAVE_FLOOR = 3.0;

bool isShadow(float level) {
    return abs(level - _GlobalShadown) < 0.0005;
}

// How much sky the vertex sees, and the level of its lamps. The lowest quality lights each face evenly.
vec2 exposure() {
#if QUALITY >= 1
    return normal.yz;
#else
    bool isLampLit = color.a < 1.0 && !isShadow(color.r);
    return isLampLit ? vec2(!isShadow(color.a), color.r) : vec2(!isShadow(color.r), 0.0);
#endif
}

vec3 terrainLight(vec3 place) {
    vec2 exposed = exposure();
    vec3 shade = mix(CAVE, shadowLight(), smoothstep(CAVE_FLOOR, CAVE_TOP, place.y));
    return lampLight(exposed.y, mix(shade, skyLight(), exposed.x));
}
#endif
