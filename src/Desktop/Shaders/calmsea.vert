#include "sea.vert"
