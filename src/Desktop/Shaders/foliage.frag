#include "scenery.frag"
