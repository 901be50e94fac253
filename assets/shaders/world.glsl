// Opaque blocks.

#include "include/blocks.glsl"
