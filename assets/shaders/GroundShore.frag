#include "Ground.glsl"

void main()
{
    Ground g = readGround();
    float swash = sin(_Time * 0.82 + alongShore() * 1.9);
    float dry = g.land - 6.0 - swash * 7.0 + g.swell * 6.0;
    vec4 colour = vec4(inland(g), 1.0);
    colour.rgb *= mix(vec3(1.0), _BeachShade.rgb / _Beach.rgb, inside(25.0 + g.swell * 8.0 - g.land) * (0.75 - 0.2 * swash));
    colour = mix(colour, sea(g, g.offshore), inside(-dry));

    float lace = inside(dry + 8.0 + g.wobble * 7.0 + (0.4 - g.dabs) * 7.0);
    result = mix(colour, _Foam, inside(-dry) * lace * 0.95);
}
