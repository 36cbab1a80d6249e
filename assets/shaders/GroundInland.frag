#include "Ground.glsl"

void main()
{
    result = vec4(inland(readGround()), 1.0);
}
