// The face's normal in red and green, and its nearness in blue, so that the cleared black reads as the far plane.
const float FAR = 300.0;

void main()
{
    vec3 normal = normalize(cross(dFdy(worldPosition), dFdx(worldPosition)));
    result = vec4(0.5 + 0.5 * normal.xy, 1.0 - 1.0 / (gl_FragCoord.w * FAR), 1.0);
}
