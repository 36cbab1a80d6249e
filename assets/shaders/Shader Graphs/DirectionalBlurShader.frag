uniform vec4 _SunPosition;
uniform float _BlurStep;

const int TAPS = 6;

// Gathers along the way to the sun, which smears every bright spot away from it.
void main()
{
    vec2 toSun = _SunPosition.xy - uv;
    vec2 stride = toSun * _BlurStep / max(length(toSun), 0.25);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < TAPS; i++)
    {
        sum += texture(_MainTex, uv + stride * float(i)).rgb;
    }

    // A little gain makes up for what thin shafts lose by being spread.
    result = vec4(sum * 1.12 / float(TAPS), 1.0);
}
