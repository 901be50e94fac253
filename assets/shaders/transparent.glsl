// Leaves, plants and clear glass: blocks with holes.

#define CUTOUT
#include "include/blocks.glsl"
