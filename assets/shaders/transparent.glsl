// Leaves, plants and clear glass, which are blocks with holes; and, blended with no holes, coloured glass and ice,
// which what lies behind them shows through.

#define SEE_THROUGH
#include "include/blocks.glsl"
