using Audio;
using Marrowfen.Features.DailyRewards;
using Marrowfen.GameEvents;
using Screens.Kit;

namespace Screens.DailyRewards;

/// <summary>The wheel of a calendar day: it opens, spins once by itself and announces its prize.</summary>
public sealed class DailyRewardsScreenWheelController : WheelPanel
{
    private int _prizeSlice;

    public required IReadOnlyList<DailyRewardsSpinnerItem> Slices { get; init; }

    /// <summary>Played as each slice passes the pointer.</summary>
    public required string TickSound { get; init; }

    /// <summary>Played when the wheel comes to rest on the prize.</summary>
    public required string WinSound { get; init; }

    /// <summary>A pool that cannot fill every slice is an error, and nothing opens.</summary>
    public void OpenAndSpin(string poolId)
    {
        if (Transitioning)
        {
            return;
        }

        var prizes = DailyRewardsRepo.Instance!.GetPool(poolId)?.Items ?? [];
        if (prizes.Count < Slices.Count || !Slices.Zip(prizes).All(pair => pair.First.Setup(pair.Second)))
        {
            Log.Error($"The daily wheel cannot be set up from the pool {poolId}");
            return;
        }

        // The draw is the rotation to rest at, one of eight slices on from the start; the slice there is the prize.
        _prizeSlice = PrizeWheel.GetIndexForRotation(Rng.Range(0, Slices.Count) + PrizeWheel.SliceCount);
        Player.Instance.DailyRewards.OweWheelPrize(Slices[_prizeSlice].RewardId, Slices[_prizeSlice].RewardAmount);
        Show = Spinning = true;
        StartRoutine(SpinOnceOpen());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WheelSpinner.SlicePassed += () => AudioManager.PlaySound(TickSound);

        // The day is used up already, so a window that is closed or minimised during the spin pays at once.
        Runtime.Current.OnWindingDown += PayPrize;
    }

    protected override void OnDestroy() => Runtime.Current.OnWindingDown -= PayPrize;

    protected override void HandleWheelStopped(int slice)
    {
        _prizeSlice = slice;
        AudioManager.PlaySound(WinSound);
        PayPrize();
    }

    private IEnumerable<Wait> SpinOnceOpen()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => IsMoving);
        SpinTo(_prizeSlice);
    }

    private void PayPrize()
    {
        if (Spinning)
        {
            Spinning = false;
            var prize = Slices[_prizeSlice];
            GameEventManager.Instance.RaiseEvent(new DailyRewardsWheelSpunEvent(prize.RewardId, prize.RewardAmount));
        }
    }
}
