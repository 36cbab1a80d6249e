namespace Engine.Graphics;

/// <summary>Marks where the sun of a 3D scene stands, for passes that draw from it. It lights nothing by itself.</summary>
public sealed class SunLight : Component
{
    public static SunLight? Current => RenderWorld.Current.Sun;

    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => RenderWorld.Current.Sun = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            RenderWorld.Current.Sun = null;
        }
    }
}
