#include "moods.glsl"

// Waves lie in rows that narrow toward the horizon: a row's scale grows from FAR_SCALE to 1 over NEAR_ROW rows.
const float ROW_HEIGHT = 58.0;
const float FAR_SCALE = 0.16;
const float NEAR_ROW = 14.0;
const float GROWTH = (1.0 - FAR_SCALE) / NEAR_ROW;
const float NEAR_DEPTH = ROW_HEIGHT * NEAR_ROW * (1.0 + FAR_SCALE) / 2.0;
const float RESTING_SKEW = -0.75;

float rowAt(float depth)
{
    float far = min(depth, NEAR_DEPTH) / ROW_HEIGHT;
    return (sqrt(FAR_SCALE * FAR_SCALE + 2.0 * GROWTH * far) - FAR_SCALE) / GROWTH + max(depth - NEAR_DEPTH, 0.0) / ROW_HEIGHT;
}

// A smooth wave between -1 and 1 with a period of 1, at a fraction of the cost of a sine.
float wave(float turns)
{
    float t = abs(2.0 * fract(turns) - 1.0);
    return 2.0 * t * t * (3.0 - 2.0 * t) - 1.0;
}

// One little crest in some of the cells of a row, swelling and sinking in its own time.
float crest(float rows, float phase)
{
    float row = floor(rows);
    float nearness = min(row / NEAR_ROW, 1.0);
    float scale = mix(FAR_SCALE, 1.0, nearness);
    float columns = floor(_WaveCount / scale);

    // The skew takes the camera's share of the scroll back out of the near rows, which have to keep still beside the land.
    float scroll = _HorizontalOffset + (_HorizontalSkew - RESTING_SKEW) * nearness;
    float along = fract(worldPosition.x / PERIOD - scroll + 0.37 * row) * columns;
    vec2 chance = hash(vec2(floor(along), row));
    float life = wave(28.0 * phase + 7.0 * chance.x);

    float x = (fract(along) - 0.3 - 0.4 * chance.x) / (0.19 + 0.06 * life);
    float scallop = 2.0 * fract(1.5 * x + 0.5) - 1.0;
    float y = (fract(rows) - 0.25 - 0.5 * chance.y) * ROW_HEIGHT + _WaveIntensity * (scallop * scallop + 0.6 * life);
    float line = clamp((1.9 - x * x - abs(y)) * scale * 1.2 + 0.25, 0.0, 1.0);
    return line * clamp(4.0 - 4.0 * abs(x), 0.0, 1.0) * clamp(life + 0.25, 0.0, 1.0);
}

void main()
{
    float depth = max(_Horizon - worldPosition.y, 0.0);
    float rows = rowAt(depth);
    float phase = _WaveOffset / 6.2831853;

    // The scene's light does most of the darkening; the moods only lend the water their hue.
    vec3 deep =
        mood(RGB(52, 112, 182), RGB(26, 122, 180), RGB(24, 119, 176), RGB(28, 116, 170), RGB(62, 96, 170), RGB(22, 92, 150));
    vec3 color = deep * (1.0 + 0.3 * smoothstep(700.0, 0.0, depth));

    float across = worldPosition.x / 640.0;
    float swell =
        wave(0.31 * rows + 0.2 * wave(across + 9.0 * phase) - 14.0 * phase) + wave(0.6 * across + 0.17 * rows + 6.0 * phase);
    color += vec3(0.012, 0.03, 0.028) * (0.35 * swell + smoothstep(0.75, 0.85, swell));

    vec3 glow = min(unlit(horizonColor()), 1.0);
    color = mix(color, glow, 0.55 * crest(rows, phase));
    color = mix(color, glow, 0.8 / (1.0 + depth * 0.16) + 0.22 * smoothstep(200.0, 0.0, depth) * (0.75 + 0.12 * swell));
    result = vec4(color, 1.0);
}
