uniform sampler2D _ShaftsTex;
uniform vec4 _ShaftsColor;
uniform float _Intensity;

// Intensities run from 0.075 to 5; the square root and the soft screen keep both ends visible and unclipped.
void main()
{
    vec3 picture = texture(_MainTex, uv).rgb;
    vec3 light = texture(_ShaftsTex, uv).rgb * _ShaftsColor.rgb * 3.0 * sqrt(_Intensity);
    result = vec4(picture + (1.0 - picture) * light / (1.0 + light), 1.0);
}
