/*
 * Runs the necklace wheel: deals the current pool's necklaces to the slices, draws a slice by
 * weight and acts on the one the wheel stops at. SpinTheWheel refills the slices and passes the
 * drawn index to SpinTo; HandleWheelStopped then ends the spin or has the village's
 * NecklaceManager use it up for the necklace. A win returns through HandleItemConsumed and
 * FinishSpin, which asks for a new pool, while a failure goes to ReleaseScreen and leaves the pool
 * as it was. SetupWheelSpin reads Spinning, so that flag has to be set before it runs.
 */
using Engine.UI;
using Marrowfen.Features.Necklaces;
using Modules;
using Orvane.Inventory;
using Screens.Kit;

namespace Screens.PeepDetail;

/// <summary>The necklace wheel. A spin needs one inventory item, which is used up only when a necklace is won.</summary>
public sealed partial class PeepDetailScreenWheelController : WheelPanel
{
    public const string WheelSpinKey = NecklaceSpinManager.SpinItemId;

    public required IReadOnlyList<PeepDetailScreenWheelItem> Slices { get; init; }

    /// <summary>All the controls that start a spin.</summary>
    public required SceneObject SpinHolder { get; init; }

    public required SceneObject FreeRoot { get; init; }

    /// <summary>The controls for paying and for watching an ad.</summary>
    public required SceneObject CostRoot { get; init; }

    public required IReadOnlyList<Label> LoadCosts { get; init; }

    public required PeepDetailScreenWheelPreview WonNecklace { get; init; }

    /// <summary>
    /// Null when the module or the item is missing, and also when the item is there with a quantity
    /// of 0.
    /// </summary>
    private static InventoryItem? SpinItem =>
        ModuleManager.GetModule<InventoryModule>()?.GetItem(WheelSpinKey) is { Quantity: > 0 } item ? item : null;

    private PeepDetailScreen CharacterHolder => field ??= Owner.GetInParent<PeepDetailScreen>()!;

    public void Open()
    {
        if (!Transitioning)
        {
            Show = true;
            SetupWheelSpin();
        }
    }

    public void Hide()
    {
        if (!Transitioning)
        {
            Won = Show = false;
        }
    }

    public void CloseWon() => Won = false;

    public void SpinTheWheel()
    {
        if (Transitioning || SpinItem is null)
        {
            return;
        }

        (Spinning, Won) = (true, false);
        SetupWheelSpin();
        // The slices were refilled just above, so the weights belong to what is on them now; an
        // empty slice has weight 0.
        SpinTo(RandomUtils.GetRandomWeighted([.. Enumerable.Range(0, Slices.Count)], [.. Slices.Select(slice => slice.Weight)]));
    }

    protected override void HandleWheelStopped(int slice)
    {
        // An empty slice, like the one that says so, costs nothing.
        if (Slices[slice].Necklace is not { Id: not NecklaceDefinition.SpinAgainId } necklace || SpinItem is null)
        {
            FinishSpin();
            return;
        }

        // The villager shown as the wheel stops wins it.
        var village = Village.Current;
        village.NecklaceManager.UseSpin(village, CharacterHolder.CurrentPeep, necklace, () => HandleItemConsumed(necklace), () =>
        {
            Payments.ShowFailure();
            ReleaseScreen();
        });
    }

    private void SetupWheelSpin()
    {
        SpinHolder.IsActive = !Spinning;
        FreeRoot.IsActive = SpinItem is not null;
        CostRoot.IsActive = !FreeRoot.IsActive;
        foreach (var label in LoadCosts)
        {
            label.Text = SpinPrice?.ToString() ?? "";
        }

        // A fresh list, so taking items out below leaves the pool itself whole.
        var unplaced = NecklacePoolRepo.Instance!.GetCurrentPool().Items.ToList();
        foreach (var slice in Slices)
        {
            var index = unplaced.FindIndex(item => item.Color == slice.ModColor);
            // Each item is taken out once placed: two slices of one colour get its first and
            // second necklace, and with only one such necklace the second slice is set up empty.
            slice.Setup(index < 0 ? null : unplaced.Pop(index));
        }
    }

    /// <summary>The necklace is on already, and the spin reported.</summary>
    private void HandleItemConsumed(NecklaceDefinition necklace)
    {
        // The answer may come after the panel is gone, and its controls must not be touched then.
        if (this.IsAlive())
        {
            WonNecklace.Setup(necklace);
            Won = true;
            FinishSpin();
        }
    }

    private void FinishSpin()
    {
        Village.Current.NecklaceManager.NewPool();
        CharacterHolder.Refresh();
        ReleaseScreen();
    }

    private void ReleaseScreen()
    {
        Spinning = false;
        CharacterHolder.UnlockInput();
        SetupWheelSpin();
    }
}
