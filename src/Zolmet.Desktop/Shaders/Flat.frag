#include "Surface.glsl"

void main()
{
    oColor = vTint;
}
