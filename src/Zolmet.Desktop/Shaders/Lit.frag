#include "Lighting.glsl"

void main()
{
    oColor = litSurface();
}
