// Both run from -1 to 1. Below zero _Grayscale drains the colour, and _Lightness darkens.
uniform float _Grayscale, _Lightness;

void main()
{
    vec4 color = texture(_MainTex, uv) * tint;
    vec3 grey = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
    vec3 saturated = clamp(mix(grey, color.rgb, 1.0 + _Grayscale), 0.0, color.a);
    result = vec4(mix(saturated, vec3(step(0.0, _Lightness) * color.a), abs(_Lightness)), color.a);
}
