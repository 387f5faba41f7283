#include "scenery.vert"
