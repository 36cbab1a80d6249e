// u runs across the ribbon: a white core inside a glow of the bolt's own colour.
void main()
{
    float nearness = 1.0 - abs(2.0 * uv.x - 1.0);
    float core = smoothstep(0.55, 0.8, nearness);
    result = vec4(tint.rgb * nearness + core * tint.a, tint.a * max(core, 0.4 * nearness));
}
