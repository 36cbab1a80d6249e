#include "Ground.glsl"

void main()
{
    result = vec4(meadow(readGround()), 1.0);
}
