using Engine.Graphics;
using Engine.UI;

namespace Marrowfen.Effects;

/// <summary>Greys out, lightens or darkens the interface image on its object, or else its renderer.</summary>
public sealed class SimpleSpriteEffects : Component
{
    private Image? _image;
    private Renderer? _renderer;
    private Material? _defaultMaterial;
    private bool _knowsDefault;
    private bool _usesOwnMaterial = true;
    private bool _activeChanges;

    /// <summary>A material to use in place of one made here.</summary>
    public Material? ForceMaterial { get; set; }

    public string ShaderName { get; init; } = "Sprites/SimpleSpriteEffects";

    /// <summary>From -1 to 1. The shader gets its negation, so it is 1 that drains all colour.</summary>
    public float Saturation { get; set; }

    /// <summary>From -1 (black) to 1 (white).</summary>
    public float Lightness { get; set; }

    private Material? Shown
    {
        get => _image is not null ? _image.Material : _renderer?.SharedMaterial;
        set
        {
            if (_image is not null)
            {
                _image.Material = value;
            }
            else
            {
                _renderer?.SharedMaterial = value;
            }
        }
    }

    /// <summary>Has the two values written every frame, which a forced material otherwise is spared.</summary>
    public void ActiveChanges() => _activeChanges = true;

    public bool ChangesActive() => _activeChanges;

    public void CallUpdate()
    {
        if (_image is null && _renderer is null)
        {
            FindTarget();
        }

        if (_usesOwnMaterial != ForceMaterial is null)
        {
            ApplyMaterial();
        }

        if (_activeChanges)
        {
            Shown?.SetFloat("_Grayscale", -Saturation).SetFloat("_Lightness", Lightness);
        }
    }

    protected override void OnEnable()
    {
        FindTarget();
        if (!_knowsDefault)
        {
            (_defaultMaterial, _knowsDefault) = (Shown, _image is not null || _renderer is not null);
        }

        _activeChanges |= ForceMaterial is null;
        ApplyMaterial();
    }

    protected override void OnUpdate() => CallUpdate();

    protected override void OnDisable()
    {
        // An object that is itself switched off keeps the effect, and so comes back already showing it.
        if (Owner.IsActive && _knowsDefault)
        {
            Shown = _defaultMaterial;
        }
    }

    private void FindTarget() => (_image, _renderer) = (Owner.Get<Image>(), Owner.Get<Renderer>());

    private void ApplyMaterial()
    {
        _usesOwnMaterial = ForceMaterial is null;
        var material = ForceMaterial ?? new Material();
        material.Shader = Shader.Find(ShaderName);
        Shown = material;
    }
}
