#include "sun.glsl"
uniform float _SunThresholdSky, _SkyNoiseScale;

// What is bright near the sun, broken into slowly turning spokes.
void main()
{
    float brightness = dot(texture(_MainTex, uv).rgb, vec3(0.35, 0.5, 0.15));
    vec2 way = normalize(fromSun() + 1e-5) * 0.12 * _SkyNoiseScale;
    float spokes = 0.6 + 0.4 * sin(way.x + 0.21 * _Time) * sin(1.37 * way.y - 0.13 * _Time);
    float nearness = sunNearness();
    float mask = smoothstep(_SunThresholdSky - 0.15, _SunThresholdSky + 0.15, brightness) * nearness * nearness;
    result = vec4(vec3(mask * mix(spokes, 1.0, smoothstep(0.85, 1.0, nearness))), 1.0);
}
