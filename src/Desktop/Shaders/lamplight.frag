#include "surface.frag.glsl"
