/*
 * Fills the card of the selected villager and lets the player step through the others by age. A
 * change of selection goes through Follow, which moves the subscriptions to the new villager, and
 * then Draw, which fills in the texts and aims the camera. Population changes rebuild the
 * age-ordered list that the arrow buttons and the search for a carrier both use. _currentPeep is
 * shared with the camera half of the class, and null stands for nobody selected.
 */
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;
using Screens;
using Screens.PeepDetail;

namespace Marrowfen.UI;

/// <summary>The card of the selected villager. With nobody selected it shows the island and its population.</summary>
public sealed partial class SelectedPeepPreview : Singleton<SelectedPeepPreview>
{
    private Peep? _currentPeep;
    private List<Peep> _youngestFirst = [];

    public required Label AgeText { get; init; }

    public required Label NameText { get; init; }

    public required Label SkillText { get; init; }

    public required Image VillagerBackground { get; init; }

    /// <summary>
    /// The background's tint by preferred skill; that of <see cref="Skills.Type.None"/> serves for any not listed.
    /// </summary>
    public required IReadOnlyDictionary<Skills.Type, Color> SkillColors { get; init; }

    public required Button LeftSelectionButton { get; init; }

    public required Button RightSelectionButton { get; init; }

    public required Button DetailButton { get; init; }

    public required LocalizedString PopulationText { get; init; }

    public ScreenReference<PeepDetailScreen> PeepDetailScreenRef { get; init; } = new();

    public void HandleSelectPreviousVillager() => SelectNeighbour(-1);

    public void HandleSelectNextVillager() => SelectNeighbour(1);

    public void HandleOpenPeepDetailScreen()
    {
        if (_currentPeep is { } peep)
        {
            // Not awaited here, so the selection can change while the screen opens.
            OpenDetails(peep).Forget();
        }
        else
        {
            SelectNeighbour(1);
        }
    }

    protected override void OnStart()
    {
        LeftSelectionButton.SetHandler(HandleSelectPreviousVillager);
        RightSelectionButton.SetHandler(HandleSelectNextVillager);
        DetailButton.SetHandler(HandleOpenPeepDetailScreen);
        var village = Village.Current;
        // Must be set before HandlePopulationChanged draws below: without a camera object
        // HangCameraOn returns early, and with nobody selected no later frame would try again.
        RenderTexture.PreviewCameraObject = village.VillageCamera.PeepPreviewCameraSceneObject;
        village.Peeps.OnPopulationChanged += HandlePopulationChanged;
        village.Peeps.OnMaxPopulationChanged += HandlePopulationChanged;
        village.SelectionManager.OnSelectionChanged += HandleSelectionChanged;
        HandlePopulationChanged();
    }

    protected override void OnDestroy()
    {
        // Takes Draw off the villager's parts, which could otherwise still call it after the card
        // is destroyed.
        Follow(null);
        Village.Instance?.Peeps.OnPopulationChanged -= HandlePopulationChanged;
        Village.Instance?.Peeps.OnMaxPopulationChanged -= HandlePopulationChanged;
        Village.Instance?.SelectionManager.OnSelectionChanged -= HandleSelectionChanged;
        base.OnDestroy();
    }

    private void HandlePopulationChanged()
    {
        var village = Village.Current;
        _youngestFirst =
        [
            .. village.Peeps.GetAlivePeeps().Where(peep => !peep.HealthStatus.IsInCrypt)
                .OrderBy(peep => peep.HealthStatus.GetPreciseAge()),
        ];
        if (_currentPeep is null)
        {
            Draw();
        }
        else if (!village.Peeps.GetPeeps().Contains(_currentPeep))
        {
            // The camera hangs on a villager who is about to be destroyed.
            village.SelectionManager.SetSelected(null);
        }
    }

    private void HandleSelectionChanged(IInteractiveObject? selected)
    {
        // Anything selected that is not a villager becomes null here, and the card shows the
        // population.
        Follow(selected as Peep);
        Draw();
    }

    // Besides skills, a new name or a birthday shows at once.
    private void Follow(Peep? peep)
    {
        // Runs before _currentPeep is replaced, since the old villager can only be reached through
        // it. Following the same villager twice still leaves one handler on each part.
        foreach (var part in PartsOf(_currentPeep))
        {
            part.OnModified -= Draw;
        }

        _currentPeep = peep;
        foreach (var part in PartsOf(peep))
        {
            part.OnModified += Draw;
        }

        static PeepDataElement[] PartsOf(Peep? peep) => peep is null ? [] : [peep.Skills, peep.Identity, peep.Activity];
    }

    private void Draw()
    {
        var peep = _currentPeep;
        AgeText.Text = peep?.HealthStatus.GetAge().ToString() ?? "";
        NameText.Text = peep?.Identity.FullName ?? PopulationDisplay.Describe(Village.Current.Peeps);
        SkillText.Text = peep?.Skills.GetPeepSkillText() ?? PopulationText.Localize();
        VillagerBackground.Color = peep is null
            ? Color.White
            : SkillColors.GetValueOrDefault(peep.Skills.PreferredSkill, SkillColors[Skills.Type.None]);
        FrameCamera();
    }

    // With nobody selected the index is -1, so "next" is the youngest and "previous" the second eldest.
    private void SelectNeighbour(int direction)
    {
        if (_youngestFirst.Count is > 0 and var count)
        {
            // Also -1 for a selected villager who is not in the list, such as one in the crypt.
            var index = _currentPeep is null ? -1 : _youngestFirst.IndexOf(_currentPeep);
            // Adding 2 * count keeps the left side of % from going negative, and the ends wrap.
            // With five villagers, "previous" from index 0 gives 9 % 5 = 4, the eldest; from -1 it
            // gives 8 % 5 = 3.
            _youngestFirst[(index + direction + (2 * count)) % count].Owner.Require<Selectable>().Select();
        }
    }

    /// <summary>
    /// Prefers whoever is selected once the screen has opened, and falls back on the villager it
    /// was pressed for if nobody is.
    /// </summary>
    private async Task OpenDetails(Peep peep) => (await PeepDetailScreenRef.Open()).Setup(Village.Current, _currentPeep ?? peep);
}
