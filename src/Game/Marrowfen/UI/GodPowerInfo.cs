/*
 * Draws a god power's icon, cost and status from a state worked out anew on each energy change,
 * and opens the aiming overlay when pressed while available. Both Setup overloads end in the same
 * path: fill in the fixed texts, update the appearance, then subscribe to the player's energy.
 * GodPowersPanel passes only the flag and relies on the definition already set, while
 * GodPowerOverlay passes the definition.
 */
using Audio;
using Engine.Graphics;
using Engine.Sound;
using Engine.UI;
using Marrowfen.GodPowers;
using Marrowfen.Tech;

namespace Marrowfen.UI;

/// <summary>One god power's button. It follows the player's energy from <c>Setup</c> until <see cref="Cleanup"/>.</summary>
public sealed class GodPowerInfo : TutorialHighlight
{
    /// <summary>
    /// Remembered from Setup because every energy change evaluates the state again. It waives the
    /// definition's unlock conditions, but not the Spirituality level.
    /// </summary>
    private bool _ignoreGodPowerUnlockConditions;

    public enum State
    {
        Locked,
        NotAvailable,
        Available,
        Disabled,
    }

    public required GodPowerDefinition GodPowerDefinition { get; set; }

    public required IReadOnlyDictionary<State, Sprite> ButtonSprites { get; init; }

    public required Image ButtonImage { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>The frame that holds <see cref="EnergyCostText"/>.</summary>
    public required SceneObject EnergyCostHolder { get; init; }

    public required Label EnergyCostText { get; init; }

    public Label? NameText { get; init; }

    public Label? StatusText { get; init; }

    public Color AvailableColor { get; init; } = Color.White;

    public required Color UnavailableColor { get; init; }

    public AudioClip? SelectSound { get; init; }

    /// <summary>
    /// As of the last UpdateAppearance. It starts as Locked, the enum's zero value, so a press
    /// before Setup does nothing.
    /// </summary>
    public State CurrentState { get; private set; }

    public void Setup(GodPowerDefinition godPowerDefinition)
    {
        GodPowerDefinition = godPowerDefinition;
        Setup(ignoreGodPowerUnlockConditions: false);
    }

    public void Setup(bool ignoreGodPowerUnlockConditions)
    {
        _ignoreGodPowerUnlockConditions = ignoreGodPowerUnlockConditions;
        IconImage.Sprite = GodPowerDefinition.ButtonIcon;
        EnergyCostText.Text = GodPowerDefinition.EnergyCost.ToString();
        NameText?.Text = GodPowerDefinition.DisplayName.Localize();
        UpdateAppearance();
        // Removing the handler first leaves a single subscription even when Setup runs again
        // without a Cleanup in between.
        Cleanup();
        Player.Instance.Energy.OnModified += UpdateAppearance;
    }

    public void Cleanup() => Player.Existing?.Energy.OnModified -= UpdateAppearance;

    public void UpdateAppearance()
    {
        CurrentState = EvaluateState();
        // The dictionary needs a sprite for each state that can come up, since a missing key
        // throws.
        ButtonImage.Sprite = ButtonSprites[CurrentState];
        IconImage.Owner.IsActive = EnergyCostHolder.IsActive = CurrentState is State.NotAvailable or State.Available;
        IconImage.Color = CurrentState == State.Available ? AvailableColor : UnavailableColor;
        StatusText?.Text = CurrentState switch
        {
            State.NotAvailable => "Charging",
            State.Available => "Ready",
            _ => "",
        };
    }

    public void OnButtonSelected()
    {
        if (CurrentState == State.Available)
        {
            HUD.Instance.ShowGodPowerOverlay(GodPowerDefinition);
            AudioManager.PlayAudioClipUI(SelectSound);
        }
    }

    protected override void OnDestroy() => Cleanup();

    private State EvaluateState()
    {
        var isUnlocked = (_ignoreGodPowerUnlockConditions || GodPowerDefinition.AreUnlockConditionsMet())
            && TechManager.Instance.GetLevel(VillageTechResearch.Type.Spirituality)
                >= GodPowerDefinition.SpiritualityTechLevelRequired;
        // The first match wins, so a power that is both locked and always disabled counts as
        // Locked. Energy equal to the cost is enough: at a cost of 30, 29 gives NotAvailable and
        // 30 gives Available.
        return !isUnlocked ? State.Locked
            : GodPowerDefinition.IsAlwaysDisabled ? State.Disabled
            : Player.Instance.Energy.CurrentEnergy < GodPowerDefinition.EnergyCost ? State.NotAvailable
            : State.Available;
    }
}
