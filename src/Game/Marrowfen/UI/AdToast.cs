using Modules;
using Orvane.Ads;

namespace Marrowfen.UI;

/// <summary>A small standing offer of one rewarded ad that can be watched right now, drawn anew from time to time.</summary>
public sealed class AdToast : Component
{
    private const float SecondsBetweenDraws = 30;

    private float _secondsToDraw = SecondsBetweenDraws;
    private Offer? _current;

    public required Offer Vovevodur { get; init; }

    public required Offer Techpoint { get; init; }

    public required Offer Food { get; init; }

    /// <summary>
    /// The village pays out the reward. The ad still counts as playing when it calls back, so no toast follows it straight away.
    /// </summary>
    public void HandleTapped() => AdModule.FindPlacement(_current?.Placement)?.Show(CheckForAd);

    public void CheckForAd()
    {
        Offer[] preference = Rng.Range(0, 3) switch
        {
            0 => [Vovevodur, Techpoint, Food],
            1 => [Techpoint, Vovevodur, Food],
            _ => [Food, Techpoint, Vovevodur],
        };
        if (!preference[0].IsAvailable)
        {
            Log.Info($"Ad type {preference[0].AdType} not available, looking for another...");
        }

        Show(Array.Find(preference, offer => offer.IsAvailable));
    }

    protected override void OnCreate() => Show(null);

    protected override void OnUpdate()
    {
        if ((_secondsToDraw -= Clock.Delta) <= 0)
        {
            _secondsToDraw = SecondsBetweenDraws;
            CheckForAd();
        }
    }

    private void Show(Offer? offer)
    {
        Log.Info($"Updated ad toast to {offer?.AdType ?? "None"}");
        _current = offer;
        foreach (var each in (Offer[])[Vovevodur, Techpoint, Food])
        {
            each.Toast.IsActive = each == offer;
        }
    }

    public sealed record Offer(string AdType, string Placement, SceneObject Toast)
    {
        public bool IsAvailable => AdModule.FindPlacement(Placement)?.IsOkToShow() == AdShowAttemptResult.Ok;
    }
}
