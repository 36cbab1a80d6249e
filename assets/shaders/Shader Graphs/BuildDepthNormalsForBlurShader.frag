#include "sun.glsl"
uniform float _SunThresholdDepth, _DepthValueCutOff;

void main()
{
    vec3 surface = texture(_MainTex, uv).rgb;
    float range = min((1.0 - surface.b) / _DepthValueCutOff, 1.0);
    result = vec4(vec3(surface.rg, range) * depthMaskWeight(_SunThresholdDepth), 1.0);
}
