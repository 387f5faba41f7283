#include "island.frag"
