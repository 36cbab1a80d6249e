#include "sun.glsl"
uniform float _SunThresholdDepth, _DepthValueCutOff;

// The camera's near plane over its far one.
const float NEAR = 0.001;

void main()
{
    float range = NEAR / (1.0 - texture(_MainTex, uv).r * (1.0 - NEAR));
    result = vec4(vec3(min(range / _DepthValueCutOff, 1.0) * depthMaskWeight(_SunThresholdDepth)), 1.0);
}
