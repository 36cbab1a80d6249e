using Engine.Graphics;
using Engine.UI;
using Screens.Kit;

namespace Screens.Mausoleum;

/// <summary>The crypt: a tombstone for each of its dead who may still be brought back, the longest dead first.</summary>
public sealed class MausoleumScreen : AbstractScreen
{
    private CryptFeature _cryptFeature = null!;
    private List<Peep> _tombStones = [];

    public required SceneObject GridHolder { get; init; }

    public required Template<MausoleumEntry> EntryTemplate { get; init; }

    public required Pager Pager { get; init; }

    public required Label PageCountText { get; init; }

    public required MausoleumPreview Preview { get; init; }

    public int GridXCount { get; init; } = 3;

    public int GridYCount { get; init; } = 2;

    private int PageSize => GridXCount * GridYCount;

    /// <summary>Stays on the same page while that still exists.</summary>
    public void Setup(CryptFeature feature)
    {
        _cryptFeature = feature;
        _tombStones = [.. feature.GetEligibleDeadPeeps().OrderBy(peep => peep.HealthStatus.DeathTime)];
        Pager.Setup(Pager.PagesFor(_tombStones.Count, PageSize), Pager.Current);
        Preview.ReincarnateCost.Text = $"{feature.VovevodurCostToRevive}";
        SetupGrid();
    }

    protected internal override Task Prepare() => Sprite.Ready(ArtOnOpening());

    /// <summary>The stones are made only once the screen is set up; a copy is only looked at, and its avatar has no rig yet.</summary>
    internal IEnumerable<Sprite> ArtOnOpening() => Sprite.ShownIn(EntryTemplate.Build());

    public void HandleVillagerTapped(Peep peep)
    {
        if (Preview.Peep is null)
        {
            Preview.Show(peep);
        }
    }

    /// <summary>Closes the details if they are open, and otherwise the screen.</summary>
    public void HandleClose()
    {
        if (Preview.Peep is null)
        {
            Close();
        }
        else
        {
            Preview.Hide();
        }
    }

    public void OnReincarnateButton()
    {
        if (Preview.Peep is not { } peep)
        {
            return;
        }

        if (FeatureServices.FindVovevodur(nameof(MausoleumScreen))?.Balance < _cryptFeature.VovevodurCostToRevive)
        {
            GenericAlert.DisplayYesNo(
                "Necklace_NotEnoughLS_Title".Localize(),
                "Necklace_NotEnoughLS_Msg".Localize(),
                () => Village.Current.OpenStore("Vovevodur").Forget());
            return;
        }

        var wait = Payments.ShowWait();
        _cryptFeature.RevivePeep(peep, OnRevived, _ => wait.Close());

        void OnRevived()
        {
            wait.Close();
            if (!IsDestroyed)
            {
                Setup(_cryptFeature);
                Preview.Hide();
            }
        }
    }

    protected override void OnCreate() => Pager.Turned += SetupGrid;

    // A page is always full of stones; those past the end of the list are blank.
    private void SetupGrid()
    {
        GridHolder.DestroyChildren();
        for (var place = 0; place < PageSize; place++)
        {
            var peep = _tombStones.ElementAtOrDefault((Pager.Current * PageSize) + place);
            var entry = EntryTemplate.Instantiate(GridHolder);
            entry.Owner.Name = peep?.Owner.Name ?? "Empty";
            entry.Setup(peep);
            entry.Button.Interactable = peep is not null;
            entry.Button.SetHandler(() => HandleVillagerTapped(peep!));
        }

        PageCountText.Text = $"{Pager.Current + 1}/{Pager.Count}";
    }
}
