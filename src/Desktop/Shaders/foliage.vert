#define FOLIAGE
#include "scenery.vert"
