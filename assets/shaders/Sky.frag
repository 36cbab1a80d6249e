#include "moods.glsl"

float stars(vec2 point)
{
    vec2 cell = floor(point / 46.0);
    vec2 chance = hash(cell);
    vec2 offset = point - (cell + 0.15 + 0.7 * hash(cell + 19.0)) * 46.0;
    float radius = 1.0 + 2.2 * chance.y * chance.y * chance.y;
    float twinkle = 0.75 + 0.25 * sin(_Time * (1.0 + 2.0 * chance.y) + 90.0 * chance.x);
    return step(chance.x, 0.5) * smoothstep(radius, 0.2 * radius, length(offset)) * twinkle;
}

// Long thin veils of high cloud.
float veils(vec2 point)
{
    float drift = point.x + 5.0 * _Time;
    float bend = sin(drift / 310.0 + point.y / 90.0);
    return smoothstep(0.35, 1.0, sin(point.y / 21.0 + 1.3 * bend) * sin(drift / 230.0 - point.y / 37.0));
}

void main()
{
    vec2 point = vec2(worldPosition.x - PERIOD * _HorizontalOffset, worldPosition.y - _Horizon);
    float height = point.y / 620.0;
    vec3 middle =
        mood(RGB(232, 164, 190), RGB(150, 212, 244), RGB(128, 204, 245), RGB(250, 204, 164), RGB(222, 112, 140), RGB(22, 36, 86));
    vec3 zenith =
        mood(RGB(104, 128, 204), RGB(84, 166, 232), RGB(62, 160, 234), RGB(96, 142, 214), RGB(76, 66, 152), RGB(8, 13, 44));
    vec3 low = horizonColor();

    vec3 color = mix(mix(low, middle, smoothstep(-0.08, 0.42, height)), zenith, smoothstep(0.25, 1.1, height));
    float veil = veils(point);
    color = mix(color, low, 0.3 * veil * smoothstep(0.05, 0.3, height));

    float brightness = dot(color, vec3(0.3, 0.55, 0.15));
    color = mix(color, brightness * vec3(0.62, 0.68, 0.76) * (1.0 - 0.2 * height - 0.08 * veil), 0.9 * _RainAmount);
    color += stars(point) * _NightAmount * _NightAmount * (1.0 - _RainAmount) * smoothstep(0.03, 0.3, height);
    result = vec4(unlit(color), 1.0);
}
