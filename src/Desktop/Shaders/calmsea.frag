// The sea with one texture read instead of two, for the lower quality levels.
#define CALM
#include "sea.frag"
