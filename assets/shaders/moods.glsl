// The six moods of the day, shared by the sky and the ocean.
uniform float _DawnAmount, _MorningAmount, _NoonAmount, _SunsetAmount, _DuskAmount, _NightAmount;
uniform float _RainAmount, _HorizontalOffset, _HorizontalSkew, _WaveCount, _WaveIntensity, _WaveOffset;
uniform float _Horizon;

#define RGB(r, g, b) (vec3(r, g, b) / 255.0)

// One whole _HorizontalOffset scrolls this far, so whatever scrolls must repeat over it.
const float PERIOD = 2048.0;

// The weights overlap widely and do not sum to 1. Cubing them lets each mood have its own hour.
vec3 mood(vec3 dawn, vec3 morning, vec3 noon, vec3 sunset, vec3 dusk, vec3 night)
{
    vec3 early = vec3(_DawnAmount, _MorningAmount, _NoonAmount);
    vec3 late = vec3(_SunsetAmount, _DuskAmount, _NightAmount);
    early *= early * early;
    late *= late * late;
    return (mat3(dawn, morning, noon) * early + mat3(sunset, dusk, night) * late) / dot(early + late, vec3(1.0));
}

vec3 horizonColor()
{
    return mood(
        RGB(255, 208, 160), RGB(236, 246, 236), RGB(216, 243, 250), RGB(255, 236, 188), RGB(255, 170, 96), RGB(44, 68, 122));
}

// For colours that are light themselves: undoes the scene's lighting, which is multiplied in afterwards.
vec3 unlit(vec3 color)
{
    return color / max(_AmbientLight.rgb, 0.05);
}

vec2 hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1379, 0.2113, 0.1747));
    p += dot(p, p.yzx + 27.31);
    return fract((p.xx + p.yz) * p.zy);
}
