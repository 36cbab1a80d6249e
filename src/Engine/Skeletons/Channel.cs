namespace Engine.Skeletons;

/// <summary>What a clip can move on a bone. Values are relative to the bone's rest placement.</summary>
public enum Channel
{
    X,
    Y,

    /// <summary>Degrees, anticlockwise.</summary>
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Scales the bone's own pictures along its y axis and leaves its children alone; foreshortens a limb.</summary>
    Stretch,

    /// <summary>Multiplies the opacity of the bone's pictures and of its children.</summary>
    Alpha,
}
