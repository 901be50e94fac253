// A lit model with holes where its skin is clear.

#define CUTOUT
#include "include/lit-model.glsl"
