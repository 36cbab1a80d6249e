namespace PPExtensions.SunShafts;

/// <summary>What the shafts stream from.</summary>
public enum OutlineMode
{
    SkyAndDepthGeometry,
    OnlySky,
    OnlyDepthGeometry,
}
