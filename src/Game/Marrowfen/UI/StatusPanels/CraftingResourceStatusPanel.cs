using Engine.UI;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Crafting;
using Modules;
using Orvane.Ads;

namespace Marrowfen.UI.StatusPanels;

/// <summary>Tells of something that grows back and, while it does, offers to finish that for an ad or for vovevodur.</summary>
public sealed class CraftingResourceStatusPanel : Component, IStatusPanel
{
    private const float UpdateInterval = 1;

    private Regenerative? _regenerative;
    private float _lastUpdateTime;
    private bool _isButtonInputBlocked;

    public required Label StatusText { get; init; }

    public required SceneObject RegenAdButton { get; init; }

    public required string AdPlacement { get; init; }

    public required SceneObject VovevodurButton { get; init; }

    public required Label VovevodurCostText { get; init; }

    public bool IsDisplayValid => StatusText.Text != "";

    /// <summary>While an ad or a payment started from the panel is under way; its charge may go a save later.</summary>
    public bool IsButtonInputBlocked => _isButtonInputBlocked;

    private Regenerative? Regrowing => _regenerative.OrNull() is { } subject && subject.IsRegenerating() ? subject : null;

    public void Show() => Owner.IsActive = true;

    public void Hide() => Owner.IsActive = false;

    public void UpdatePanel(string text) => StatusText.Text = text;

    public void UpdatePanel(IInteractiveObject interactiveObject)
    {
        StatusText.Text = interactiveObject.ObserveString ?? "";
        _regenerative = (interactiveObject as InteractiveObject)?.Owner.Get<Regenerative>();
        UpdateButtons();
    }

    // Both buttons hold on to the object they were pressed for: the selection may have moved on by the time of the answer.
    public void AdButtonPressed()
    {
        if (!_isButtonInputBlocked && Regrowing is { } subject && AdModule.FindPlacement(AdPlacement) is { } placement)
        {
            _isButtonInputBlocked = true;
            placement.Show(() => FinishRegrowth(subject), reason => Fail($"Failed to show ad: {reason}"));
        }
    }

    public void VovevodurButtonPressed()
    {
        if (_isButtonInputBlocked || Regrowing is not { } subject || subject.GetVovevodurCostToRegen() is not (> 0 and var price)
            || FeatureServices.FindVovevodur(nameof(CraftingResourceStatusPanel)) is not { } vovevodur
            || subject.BeginPaidSkip() is not { } answer)
        {
            return;
        }

        // Nothing is asked first: a balance below the price is the backend's to refuse. Where the village crafts, its crafting
        // keeps the spend saved until what it bought is, so that a game that dies in between loses neither.
        _isButtonInputBlocked = true;
        if (Village.Instance?.Features.Find<CraftingFeature>() is { } crafting)
        {
            // A patch grown back on its own while the spend was being saved is not charged for, also in a village left
            // meanwhile.
            var target = subject.InteractiveObject.ID;
            crafting.Spend(CraftingFeature.RegrowthSpend, target, price, vovevodur, Paid, Refused, subject.StillRegrowing());
        }
        else
        {
            vovevodur.ModifyBalance(-price, Paid, Refused);
        }

        void Paid()
        {
            _isButtonInputBlocked = false;
            answer(true);
        }

        void Refused(string error)
        {
            answer(false);
            Fail($"Failed to spend vovevodurs: {error}");
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastUpdateTime >= UpdateInterval)
        {
            UpdateButtons();
        }
    }

    private void UpdateButtons()
    {
        _lastUpdateTime = Clock.Time;
        var price = Regrowing?.GetVovevodurCostToRegen() ?? 0;
        RegenAdButton.IsActive =
            Regrowing is not null && AdModule.FindPlacement(AdPlacement)?.IsOkToShow() == AdShowAttemptResult.Ok;
        (VovevodurButton.IsActive, VovevodurCostText.Text) = (price > 0, $"{price}");
    }

    private void FinishRegrowth(Regenerative subject)
    {
        _isButtonInputBlocked = false;
        subject.OrNull()?.ForceRegenerate();
    }

    private void Fail(string message)
    {
        _isButtonInputBlocked = false;
        Log.Error(message);
    }
}
