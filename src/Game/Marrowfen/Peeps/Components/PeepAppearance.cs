using Corvel.TextureTools;
using Engine.Graphics;

namespace Marrowfen.Peeps.Components;

/// <summary>
/// Hands a skin tone, a skin opacity and a hair greyness (each from 0 to 1) to the material of a villager's renderer.
/// </summary>
public sealed class PeepAppearance : Component
{
    private Renderer? _renderer;

    public required GradientSet SkinToneGradients { get; init; }

    /// <summary>The position in the gradient set: 0 is its first row and 1 the end of its last.</summary>
    public float SkinTone
    {
        get;
        set
        {
            field = value;
            UpdateSkinTone();
        }
    }

    public float SkinAlpha
    {
        get;
        set
        {
            field = value;
            _renderer?.Material.SetFloat("_SkinAlpha", value);
        }
    }

    public float HairGreyness
    {
        get;
        set
        {
            field = value;
            _renderer?.Material.SetFloat("_HairGreyness", value);
        }
    }

    public static float Normalize(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>Writes the V coordinates of the two rows that the tone lies between, and the weight of the upper one.</summary>
    public void UpdateSkinTone()
    {
        if (_renderer is null || SkinToneGradients.Count == 0)
        {
            return;
        }

        float row = SkinToneGradients.ItemHeight;
        var total = row * SkinToneGradients.Count;
        var pixel = MathF.Round(SkinTone * total);
        var lower = row * MathF.Floor(pixel / row);
        var upper = row * MathF.Ceiling(pixel / row);
        _renderer.Material
            .SetFloat("_SkinToneId1", (lower + (row / 2)) / total)
            .SetFloat("_SkinToneId2", (upper + (row / 2)) / total)
            .SetFloat("_SkinToneBlend", lower == upper ? 0 : Normalize(pixel, lower, upper));
    }

    protected override void OnCreate() => _renderer = Owner.Require<Renderer>();

    protected override void OnEnable() => UpdateSkinTone();
}
