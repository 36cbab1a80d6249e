// Paints an island from the depth fields of Content.Islands.Terrain.GroundTextures. A depth is in world units and is
// positive inside its shape, so any edge can be drawn one pixel soft at any zoom.
uniform sampler2D _Tones;
uniform sampler2D _Grain;
uniform float _AreaHeight;
uniform vec4 _Beach, _BeachShade, _Meadow, _MeadowShade, _MeadowDark, _Path, _Rock, _Joints, _Bank;
uniform vec4 _Pond, _PondDeep, _PondRim, _PondGlint, _Shallows, _Lagoon, _Foam;

struct Ground
{
    float land, meadow, path, pond, rock;
    float offshore, shade, patches;
    float wobble, dabs, cells, swell;
};

float inside(float depth)
{
    return clamp(depth / dFdx(worldPosition.x) + 0.5, 0.0, 1.0);
}

float line(float offset, float halfWidth)
{
    return inside(halfWidth - abs(offset));
}

vec4 edgesAt(vec2 point)
{
    return (texture(_MainTex, point) - 0.5) * 64.0;
}

// Filtered here in full precision: a breaker is a contour of this distance, and a filter that keeps eight bits of its
// result draws that contour in stairs when the view is close.
float offshoreAt(vec2 point)
{
    ivec2 last = textureSize(_Tones, 0) - 1;
    vec2 texel = point * vec2(last + 1) - 0.5;
    ivec2 corner = ivec2(floor(texel));
    vec2 f = texel - floor(texel);
    float a = texelFetch(_Tones, clamp(corner, ivec2(0), last), 0).r;
    float b = texelFetch(_Tones, clamp(corner + ivec2(1, 0), ivec2(0), last), 0).r;
    float c = texelFetch(_Tones, clamp(corner + ivec2(0, 1), ivec2(0), last), 0).r;
    float d = texelFetch(_Tones, clamp(corner + ivec2(1, 1), ivec2(0), last), 0).r;
    float reach = mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
    return reach * reach * 300.0;
}

Ground readGround()
{
    vec4 edges = edgesAt(uv);
    vec4 tones = texture(_Tones, uv);
    vec4 grain = texture(_Grain, worldPosition.xy / vec2(560.0, 320.0));
    return Ground(
        edges.r, edges.g, edges.b, edges.a, (tones.g - 0.5) * 64.0,
        offshoreAt(uv), tones.b, tones.a,
        grain.r - 0.5, grain.g, grain.b, grain.a - 0.5);
}

vec3 meadow(Ground g)
{
    float tone = (g.patches - 0.5) * 300.0 + g.wobble * 9.0;
    float light = g.patches * 0.7 + 0.2 * (smoothstep(-32.0, -29.0, tone) + smoothstep(33.0, 36.0, tone));
    light += sign(g.swell) * 0.2 * inside((abs(g.swell) * 0.62 - g.dabs) * 26.0);
    vec3 grass = mix(_MeadowShade.rgb, _Meadow.rgb, light);

    float path = g.path + g.wobble * 7.0 + g.swell * 12.0;
    grass = mix(grass, _Path.rgb, 0.2 * inside(path + 9.0));
    vec3 earth = _Path.rgb * (0.9 + 0.07 * inside(path - 3.0) + 0.04 * inside(path - 13.0) - 0.06 * inside((0.12 - g.dabs) * 26.0));
    vec3 colour = mix(grass, earth, inside(path));
    return mix(colour, _MeadowDark.rgb, g.shade * g.shade * 0.85);
}

vec3 inland(Ground g)
{
    // The ground a little to the north: where it differs from here, the face of a bank shows.
    vec4 north = edgesAt(uv + vec2(0.0, 9.0 / _AreaHeight));

    float ripples = smoothstep(0.54, 0.58, g.patches + g.swell * 0.1);
    vec3 colour = mix(_Beach.rgb, _BeachShade.rgb, 0.2 * ripples + 0.5 * inside((0.07 + g.swell * 0.16 - g.dabs) * 26.0));

    float fringe = g.wobble * 7.0 + g.swell * 14.0;
    float offPath = 1.0 - inside(g.path + fringe);
    colour = mix(colour, _BeachShade.rgb, 0.55 * offPath * inside(north.g + g.swell * 14.0 + 6.0));
    colour = mix(colour, _Bank.rgb * 1.15, offPath * inside(north.g + g.swell * 14.0));
    colour = mix(colour, _MeadowDark.rgb, offPath * inside(g.meadow + fringe + 2.2));
    colour = mix(colour, meadow(g), mix(smoothstep(-6.0, 30.0, g.meadow), inside(g.meadow + fringe), offPath));

    float rock = g.rock + g.swell * 16.0;
    float slab = min(rock, g.cells * 22.0 - 1.0);
    // The joints come into their own colour away from the edge, so a lava field glows at its heart.
    vec3 joint = mix(_Rock.rgb * 0.68, _Joints.rgb, smoothstep(4.0, 30.0, rock) * clamp(0.75 + g.swell * 2.0, 0.0, 1.0));
    vec3 paving = mix(joint, _Rock.rgb * (0.93 + 0.07 * inside(slab - 2.5) + g.swell * 0.12), inside(slab));
    colour = mix(colour, paving, inside(rock + 2.0));

    float ripple = line(fract(g.pond / 22.0 + _Time * 0.12) * 22.0 - 11.0, 3.0 * g.swell + 0.4) * step(g.pond, 30.0);
    vec3 water = mix(_Pond.rgb, _PondDeep.rgb, smoothstep(-8.0, 40.0, g.pond));
    float glint = inside((0.07 * sin(_Time * 0.7 + g.swell * 9.0) - g.cells) * 26.0);
    water = mix(water, _PondGlint.rgb, max(0.6 * ripple, 0.25 * glint));
    colour = mix(colour, _PondRim.rgb, inside(g.pond + 11.0 + g.wobble * 6.0));
    colour = mix(colour, _Bank.rgb, inside(g.pond + 2.0));
    return mix(colour, water, inside(min(g.pond, north.a)));
}

// Varies slowly from place to place, so that the waves do not all land at once.
float alongShore()
{
    return sin(worldPosition.x * 0.006 + worldPosition.y * 0.004);
}

// Premultiplied: it thins out into the open sea beneath.
vec4 sea(Ground g, float offshore)
{
    float reach = offshore + g.swell * 26.0;
    vec3 colour = mix(_Shallows.rgb, _Lagoon.rgb, 0.75 * smoothstep(10.0, 150.0, reach) + 0.25 * smoothstep(80.0, 88.0, reach));
    colour = mix(_Beach.rgb, colour, 0.6 + 0.4 * smoothstep(0.0, 44.0, offshore));

    float shimmer = 0.5 + 0.5 * sin(_Time * 0.8 + g.swell * 9.0 + worldPosition.x * 0.013);
    float caustics = (1.0 - smoothstep(0.02, 0.12, g.cells)) * shimmer * (1.0 - smoothstep(40.0, 190.0, offshore));

    // Breakers roll in, thickening as they come and broken where the swell is low.
    float roll = fract((offshore + g.wobble * 3.0) / 56.0 + _Time * 0.13 + alongShore() * 0.3) * 56.0 - 28.0;
    float thickness = (g.swell + 0.3) * 11.0 * max(0.0, 1.0 - offshore / 130.0);
    float breaker = smoothstep(0.0, 3.2, thickness - abs(roll));
    colour = mix(colour, _Foam.rgb, max(caustics * 0.28, breaker * 0.8));
    return vec4(colour, 1.0) * (1.0 - smoothstep(110.0, 280.0, offshore));
}
