#include "coded.vert.glsl"

void main()
{
    coded(floor((aUv.y + 1.5) / 4.0));
}
