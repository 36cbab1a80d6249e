using Audio;
using Content.Behaviours;
using Content.Effects;
using Content.Puzzles;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.Effects.Pooling;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.UI;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Islands.Frost.Story;

/// <summary>
/// The great bird: a speck over the peaks until it is called, and then the film of its landing. A landing that is cut short is
/// shown again at the next visit, since only its end is saved.
/// </summary>
public sealed partial class Kestrel : Component
{
    private const float FlightSeconds = 10;
    private const float ThawSeconds = 3;

    private static readonly Vector2 HighInTheSky = new(-150, 740);

    public required Fact IsCalled { get; init; }

    public required BoolData HasLanded { get; init; }

    public required SceneObject Circling { get; init; }

    public required SceneObject Flying { get; init; }

    public required IReadOnlyList<SceneObject> Wings { get; init; }

    public required SceneObject Perched { get; init; }

    /// <summary>The flowers that open where its wings have swept the snow.</summary>
    public required SceneObject Thaw { get; init; }

    private static PeepBehaviour Welcome => Behaviour.ForVillager(
        new PeepBehaviour { ID = "WelcomeKestrel", MinAge = 0 },
        steps => steps
            .Play(Clips.Wave, 7, "KestrelComing")
            .Play(Clips.Cheer, 6, "KestrelHome")
            .Play(Clips.Dance, 14, "KestrelHome"));

    protected override void OnStart() => StartRoutine(Live());

    protected override void OnUpdate()
    {
        var breath = (float)Math.Sin(Clock.Time * 1.4) * 0.012f;
        Perched.LocalScale = new Vector2(1 - (breath / 2), 1 + breath) * FullSize;
    }

    private static Vector2 Glide(float progress) => Vector2.Lerp(HighInTheSky, Nest, Maths.SmoothStep(progress));

    /// <summary>The middle of a view that holds the bird, and in the end the beacon and the tribe as well.</summary>
    private Vector3 Watching(Vector2 bird) => Owner.Position + new Vector3(-110, bird.Y + 20, 0);

    /// <summary>The tribe has come running; its members stand in a ragged row below the eyrie.</summary>
    private static void GatherTheTribe(Village village)
    {
        foreach (var (index, villager) in village.Peeps.GetAlivePeeps().Take(12).Index())
        {
            var aside = ((index / 2 * 64) + 40) * (index % 2 == 0 ? -1 : 1);
            villager.InteractionController.StartBehaviour(Welcome);
            villager.Owner.At(FrostSites.Forecourt + new Vector2(aside, 20 - (index % 3 * 18)));
        }
    }

    private IEnumerable<Wait> Live()
    {
        yield return Wait.Frame;
        yield return Wait.Until(IsCalled.Evaluate);
        if (!HasLanded.Value)
        {
            yield return Wait.Until(() => Village.Current.Objects.AreStatesStable);
            yield return Wait.For(Land(Village.Current));
        }

        (Circling.IsActive, Perched.IsActive, Thaw.IsActive) = (false, true, true);
    }

    private IEnumerable<Wait> Land(Village village)
    {
        var camera = village.VillageCamera;
        yield return Wait.Seconds(2);
        village.SelectionManager.SetSelected(null);
        HUD.Existing?.ShowLetterboxOverlay(lockInput: true);
        camera.PanAndZoomTo(Watching(HighInTheSky), orthoSize: 340, duration: 2.5f);
        yield return Wait.Seconds(2.5f);

        GatherTheTribe(village);
        (Circling.IsActive, Flying.IsActive) = (false, true);
        AudioManager.PlaySound(Sfx.PowerWhirlwind);
        camera.ZoomTo(orthoSize: 450, FlightSeconds);
        for (var seconds = 0f; seconds < FlightSeconds; seconds += Clock.Delta)
        {
            Fly(seconds / FlightSeconds);
            camera.WarpTo(Watching(Glide(seconds / FlightSeconds)));
            yield return Wait.Frame;
        }

        (Flying.IsActive, Perched.IsActive, Thaw.IsActive) = (false, true, true);
        camera.ShakeCamera(8, 0.5f);
        AudioManager.PlaySound(Sfx.Congrats);
        EffectsController.Spawn(EffectPool.Poof, Perched.Position + new Vector3(0, 60, 0), scale: new Vector2(5));
        EffectsController.Spawn(EffectPool.Sparkle, Perched.Position + new Vector3(0, 160, 0), scale: new Vector2(5));
        for (var seconds = 0f; seconds < ThawSeconds; seconds += Clock.Delta)
        {
            Bloom(seconds / ThawSeconds);
            yield return Wait.Frame;
        }

        Bloom(1);
        HUD.Existing?.HideLetterboxOverlay();
        HasLanded.Value = true;
    }

    /// <summary>A long glide from side to side, growing as it nears, and at the last a kestrel's hover.</summary>
    private void Fly(float progress)
    {
        var left = 1 - Maths.SmoothStep(progress);
        var swing = MathF.Sin(progress * MathF.Tau);
        var beat = MathF.Sin(((progress * 5) + (MathF.Pow(progress, 4) * 7)) * MathF.Tau);
        Flying.At(Glide(progress) + new Vector2(swing * 420 * left, -beat * 9 * progress));
        Flying.LocalScale = new Vector2(Maths.Lerp(0.22f, FullSize, progress * progress));
        Flying.LocalRotation = -MathF.Cos(progress * MathF.Tau) * 22 * left;
        foreach (var wing in Wings)
        {
            wing.LocalRotation = beat * 26;
        }
    }

    private void Bloom(float progress)
    {
        foreach (var (index, crocus) in Thaw.Children.Index())
        {
            crocus.LocalScale = new Vector2(Math.Clamp((progress * 4) - (3f * index / CrocusesInTheThaw), 0, 1) * 1.3f);
        }
    }
}
