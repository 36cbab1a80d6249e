namespace Marrowfen.Peeps.Skins;

/// <summary>How large a villager's body and head are drawn, as shares of an adult's.</summary>
public readonly record struct Proportions(float Body, float Head)
{
    private const float GrowthStartsAt = 3;
    private const float YearsOfGrowth = 15;

    /// <summary>From three to eighteen the body grows from half size and the head from four fifths, slowly at first.</summary>
    public static Proportions AtAge(float age)
    {
        var share = Math.Clamp((age - GrowthStartsAt) / YearsOfGrowth, 0, 1);
        var growth = share / (2 - share);
        return new(0.5f + (0.5f * growth), 0.8f + (0.2f * growth));
    }
}
