// A lit model with a solid skin, or a translucent one in the translucent pass.

#include "include/lit-model.glsl"
