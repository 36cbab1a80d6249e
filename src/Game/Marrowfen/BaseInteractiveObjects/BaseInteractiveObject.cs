using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>What villagers, placed objects and wild animals share. Subclasses call the base creation step first.</summary>
public abstract class BaseInteractiveObject : Component, IInteractiveObject
{
    public event Action? OnObserveStringChanged;

    public abstract string ID { get; }

    /// <summary>Already localised.</summary>
    public abstract string DisplayName { get; }

    public virtual Vector3 WorldPosition => Owner.Position;

    /// <summary>One line of rich text, shown while the entity is selected.</summary>
    public string? ObserveString { get; private set; }

    public AnimationController? AnimationController { get; private set; }

    public Navigation? Navigation { get; private set; }

    public StatusAppearanceController? StatusAppearanceController { get; private set; }

    public Selectable? Selectable { get; private set; }

    public PeepLog Log { get; } = new();

    /// <summary>Those who walk keep their own depth.</summary>
    public virtual void SetWorldPosition(Vector3 worldPosition) => Owner.Position = worldPosition with { Z = Owner.Position.Z };

    /// <summary>Units per real second, drawn anew on every call.</summary>
    public virtual float GetMoveSpeed(MoveSpeedAnimationDefinition moveSpeedAnimationDefinition, MoveType moveType) =>
        moveSpeedAnimationDefinition.GetSpeedByMoveType(moveType);

    public void SetObserveString(string observeString)
    {
        if (observeString != ObserveString)
        {
            ObserveString = observeString;
            OnObserveStringChanged?.Invoke();
        }
    }

    /// <summary>A random template with the entity's name at "{0}".</summary>
    public void SetObserveString(IReadOnlyList<LocalizedString> observeStrings) => FormatObserveString(observeStrings, "N/A");

    /// <summary>A random template with the entity's name at "{0}" and the object's, highlighted, at "{1}".</summary>
    public void SetObserveString(IReadOnlyList<LocalizedString> observeStrings, string? objectName)
    {
        if (!string.IsNullOrEmpty(objectName))
        {
            FormatObserveString(observeStrings, ObserveText.Highlight(objectName));
        }
    }

    /// <summary>A random template with the entity's name at "{0}" and <paramref name="other"/>, as it is, at "{1}".</summary>
    public void FormatObserveString(IReadOnlyList<LocalizedString> observeStrings, string other)
    {
        if (observeStrings.Random() is { } template)
        {
            SetObserveString(string.Format(template.Localize(), ObserveText.Highlight(DisplayName), other));
        }
    }

    protected override void OnCreate()
    {
        AnimationController = Owner.Get<AnimationController>();
        Navigation = Owner.Get<Navigation>();
        StatusAppearanceController = Owner.Get<StatusAppearanceController>();
        Selectable = Owner.Get<Selectable>();
    }
}
