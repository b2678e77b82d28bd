#include "screen.glsl"

#ifndef VERTEX
void main()
{
    pixel = vignetted(texture(picture, uv));
}
#endif
