// Coloured glass and ice: blocks that what lies behind shows through.

#define BLENDED
#include "include/blocks.glsl"
