namespace Engine.Skeletons;

/// <summary>Where a bone is in a placed pose: its matrix in skeleton space, its pictures' stretch and its opacity.</summary>
internal readonly record struct BonePlacement(Matrix3x2 Placed, float Stretch, float Alpha)
{
    /// <summary>Where the bone's pictures are drawn: the stretch scales the picture's own y.</summary>
    public Matrix3x2 Picture
    {
        get
        {
            var placed = Placed;
            (placed.M21, placed.M22) = (placed.M21 * Stretch, placed.M22 * Stretch);
            return placed;
        }
    }
}
