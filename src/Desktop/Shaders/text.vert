#include "interface.vert"
