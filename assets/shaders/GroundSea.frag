#include "Ground.glsl"

void main()
{
    Ground g = readGround();
    result = sea(g, g.offshore);
}
