// Shared by the masks of the sun shafts.
uniform vec4 _SunPosition;

// In picture heights. The pass skips a sun that is further than this outside the picture.
const float SUN_REACH = 0.8;

vec2 fromSun()
{
    vec2 size = vec2(textureSize(_MainTex, 0));
    return (uv - _SunPosition.xy) * vec2(size.x / size.y, 1.0);
}

// 1 at the sun, falling to 0 at the end of its reach.
float sunNearness()
{
    return max(1.0 - length(fromSun()) / SUN_REACH, 0.0);
}

float depthMaskWeight(float threshold)
{
    return smoothstep(0.0, max(threshold, 0.01), sunNearness());
}
