uniform sampler2D _TmpDepthColorTex, _TmpSkyColorTex;

void main()
{
    result = vec4(texture(_TmpDepthColorTex, uv).rgb + 0.5 * texture(_TmpSkyColorTex, uv).rgb, 1.0);
}
