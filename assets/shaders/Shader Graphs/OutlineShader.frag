// Thickness is in pixels. The multiplier lifts faint edges, and the bias presses those that stay faint back down.
uniform float _OutlineThickness, _OutlineMultiplier, _OutlineBias;

void main()
{
    vec2 reach = _OutlineThickness / vec2(textureSize(_MainTex, 0));
    vec2 mirrored = vec2(reach.x, -reach.y);
    vec3 rising = texture(_MainTex, uv + reach).rgb - texture(_MainTex, uv - reach).rgb;
    vec3 falling = texture(_MainTex, uv + mirrored).rgb - texture(_MainTex, uv - mirrored).rgb;
    float edge = min(sqrt(dot(rising, rising) + dot(falling, falling)) * _OutlineMultiplier, 1.0);
    result = vec4(vec3(pow(edge, max(_OutlineBias, 0.01))), 1.0);
}
