#include "island.vert"
