#include "coded.frag.glsl"

void main()
{
    fragment = coded();
}
