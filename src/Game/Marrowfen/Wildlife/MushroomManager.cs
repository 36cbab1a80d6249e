/*
 * Switches one mushroom between hidden and shown by a single deadline, _nextChangeTime. While it
 * is hidden the deadline ends a random wait of 3 to 10 seconds, and while it is shown it ends the
 * 80 seconds of its life. Collecting it and outliving it both lead to Reset, which hides it and
 * starts the next wait.
 */
namespace Marrowfen.Wildlife;

/// <summary>Keeps one mushroom popping up here and there. Times are player seconds.</summary>
public sealed class MushroomManager : Singleton<MushroomManager>
{
    private const double Lifetime = 80;

    private double _nextChangeTime;

    /// <summary>Without any the mushroom never appears.</summary>
    public required IReadOnlyList<Vector2> SpawnPoints { get; init; }

    public required InteractiveObject Mushroom { get; init; }

    private static double Now => Player.Instance.Time.GetTime();

    public void MushroomCollected() => Reset();

    protected override void OnStart()
    {
        if (SpawnPoints.Count == 0)
        {
            Log.Error("No spawn points found under the root object.");
        }

        Reset();
    }

    protected override void OnUpdate()
    {
        if (TimeManager.IsPausedOrRestarting || Now < _nextChangeTime)
        {
            return;
        }

        if (Mushroom.Owner.IsActive)
        {
            Reset();
        }
        else if (SpawnPoints.Count > 0)
        {
            // Moved while still hidden, so that it does not show at its previous place first.
            Mushroom.SetWorldPosition(SpawnPoints.Random().WithZ(0));
            Mushroom.Owner.IsActive = true;
            _nextChangeTime = Now + Lifetime;
        }
    }

    private void Reset()
    {
        _nextChangeTime = Now + Rng.Range(3, 10);
        Mushroom.Owner.IsActive = false;
    }
}
