// Flat faces, warm where they face the sun and cool in its shade.
uniform vec3 _SunDirection;

void main()
{
    vec3 normal = normalize(cross(dFdy(worldPosition), dFdx(worldPosition)));
    float sun = max(dot(normal, normalize(_SunDirection)), 0.0);
    vec3 light = vec3(0.36, 0.38, 0.5) + 0.16 * normal.y + 0.05 * normal.x + vec3(0.8, 0.62, 0.38) * sun;
    result = vec4(tint.rgb * light, 1.0);
}
