namespace Engine.UI;

/// <summary>Hides whatever its children draw outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Widget;
