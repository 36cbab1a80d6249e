/*
 * Shows one villager and passes the player's changes on to them. Setup must come first: it stores
 * the village and villager, follows that villager's skill changes and refreshes everything. The
 * arrow buttons step through the living villagers outside the crypt by calling Setup again, so the
 * same screen is reused. Handlers write to the villager and then redraw from it, which lets the
 * villager and not the controls decide what is shown.
 */
using Engine.UI;
using Screens.Kit;
using Screens.Villagers;

namespace Screens.PeepDetail;

/// <summary>Everything about one villager, and the player's say in their name, calling and family plans.</summary>
public sealed partial class PeepDetailScreen : AbstractScreen
{
    private Village _village = null!;

    public required Button LeftButton { get; init; }

    public required Button RightButton { get; init; }

    public required Label AgeText { get; init; }

    public required SceneObject FemaleIcon { get; init; }

    public required TextField NameText { get; init; }

    public required Label SkillText { get; init; }

    public required ProgressBar HealthBar { get; init; }

    public required Label HealthStatus { get; init; }

    public required Label LikesText { get; init; }

    public required Label DislikesText { get; init; }

    public required Toggle AutoBreeding { get; init; }

    public required IReadOnlyList<SkillRow> SkillRows { get; init; }

    public required Image NecklaceImage { get; init; }

    public required SceneObject NoNecklaceIcon { get; init; }

    public required Label NecklaceText { get; init; }

    public required PeepDetailScreenWheelController WheelController { get; init; }

    /// <summary>Switches the input of the whole screen.</summary>
    public required CanvasGroup InputLock { get; init; }

    public required RenderTextureToRectTransform RenderTexture { get; init; }

    public required PeepDetailCheats Cheats { get; init; }

    /// <summary>
    /// Null until the first Setup despite its type, which is why Setup and OnDestroy check before
    /// unsubscribing.
    /// </summary>
    public Peep CurrentPeep { get; private set; } = null!;

    private IEnumerable<Peep> Candidates => _village.Peeps.GetAlivePeeps().Where(peep => !peep.HealthStatus.IsInCrypt);

    public void Setup(Village village, Peep peep)
    {
        // The previous villager is let go first; otherwise their skill changes would go on
        // redrawing this screen, and a second Setup for the same villager would subscribe twice.
        CurrentPeep?.Skills.OnModified -= ShowSkills;
        _village = village;
        CurrentPeep = peep;
        peep.Skills.OnModified += ShowSkills;
        Refresh();
    }

    /// <summary>
    /// The necklace wheel calls this before a purchase and must unlock again when the purchase
    /// fails, or the screen stays dead to input.
    /// </summary>
    public void LockInput() => InputLock.Interactable = false;

    public void UnlockInput() => InputLock.Interactable = true;

    /// <summary>Goes on in the population's order.</summary>
    public void HandleNextPeep() => StepThrough([.. Candidates]);

    /// <summary>Goes on by age, to the next younger.</summary>
    public void HandlePreviousPeep() => StepThrough([.. Candidates.OrderBy(peep => peep.HealthStatus.GetPreciseAge()).Reverse()]);

    public void HandleRenamePeep(string text)
    {
        // A blank name is not stored, and the refresh below then puts the old name back into the
        // field.
        if (!string.IsNullOrWhiteSpace(text))
        {
            var (first, last) = PeepTexts.SplitName(text.Trim());
            CurrentPeep.Identity.SetName(first, last);
        }

        Refresh();
    }

    public void HandlePreferredSkill(Skills.Type skill, bool isOn)
    {
        // Passes only when the toggle disagrees with the villager. With Farming preferred,
        // switching Healing on stores Healing, but an "off" from Healing changes nothing and so
        // cannot wipe out Farming.
        if (isOn != (CurrentPeep.Skills.PreferredSkill == skill))
        {
            CurrentPeep.Skills.SetPreferredSkill(isOn ? skill : Skills.Type.None);
            FeatureServices.Report("ZKW.VILLAGER.CHOOSE_VILLAGER_SKILL", ("Skill", CurrentPeep.Skills.PreferredSkill.ToString()));
        }

        // Redrawn even when nothing was stored, so the toggles always end up matching the
        // villager's preference.
        InitializeSkillsInformation();
        InitializeToggles();
    }

    public void HandleAddVovevodur()
    {
        if (CurrentPeep.HealthStatus.IsAlive())
        {
            WheelController.Open();
        }
    }

    /// <summary>While the necklace wheel is up, only that is closed, and not during a spin.</summary>
    public override void Close()
    {
        // Closing takes two steps while the wheel is up: the first call deals with the wheel and
        // leaves the screen open.
        if (WheelController.Showing)
        {
            WheelController.Hide();
            return;
        }

        ReturnCamera();
        base.Close();
    }

    protected override void OnCreate()
    {
        LeftButton.SetHandler(HandlePreviousPeep);
        RightButton.SetHandler(HandleNextPeep);
        AutoBreeding.Changed += HandleAutoBreeding;
        NameText.EditEnded += HandleRenamePeep;
        foreach (var row in SkillRows)
        {
            // A row may have a bar but no toggle, and its skill then cannot be chosen here.
            row.Toggle?.Changed += isOn => HandlePreferredSkill(row.Skill, isOn);
        }
    }

    protected override void OnDestroy()
    {
        // The villager outlives the screen, so a subscription left behind would call into a
        // destroyed screen.
        CurrentPeep?.Skills.OnModified -= ShowSkills;
        base.OnDestroy();
    }

    // A villager may learn while the screen is open, and the card behind it shows that at once.
    private void ShowSkills()
    {
        InitializeSkillsInformation();
        InitializeSkillBars();
    }

    private void HandleAutoBreeding(bool isOn)
    {
        CurrentPeep.ReproductionInfo.SetAutoBreeding(isOn);
        FeatureServices.Report(isOn ? "ZKW.VILLAGER.BREEDING_ON" : "ZKW.VILLAGER.BREEDING_OFF");
    }

    private void StepThrough(List<Peep> order)
    {
        // An empty list leaves the screen as it is and keeps the remainder below from dividing by
        // zero.
        if (order.Count > 0)
        {
            // After the last of four, (3 + 1) % 4 wraps round to the first. A villager missing
            // from the list, such as one who has died, has index -1, so the step also lands on the
            // first.
            var next = order[(order.IndexOf(CurrentPeep) + 1) % order.Count];
            // Selects the villager in the village too, so that the selection there keeps up with
            // the screen.
            next.Owner.Require<Selectable>().Select();
            Setup(_village, next);
        }
    }
}
