using Engine.Films;
using Engine.Input;
using Engine.UI;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;
using Screens;
using Screens.NewVillage;
using Screens.SceneLoading;
using States;
using static Workbench.RealProcess.Stowaway;

namespace Workbench.Kills;

/// <summary>
/// The errand of a very first launch: consent, the film, the founders and the first fire, each after a pause a newcomer
/// might take. Started again on the same folder, it goes on from wherever the game has got to.
/// </summary>
internal static class Newcomer
{
    public const string Asked = "asked";
    public const string Founded = "founded";
    public const string Fire = "fire";
    public const string Built = "built";
    public const string Settled = "settled";

    public static async Task Run()
    {
        Device.TargetFrameRate = 15;
        await Until(() => ScreenManager.IsScreenActive<GDPRAlert>() || ScreenManager.IsScreenActive<MainMenuScreen>());
        if (Scenes.Find<GDPRAlert>() is { } consent)
        {
            await Pause();
            Press(consent.AcceptButton);
        }

        await UntilMenu();
        await Pause();
        var previous = Village.Instance;
        VillageState.VillageSceneName = VillageState.FirstVillageScene;
        MainMenuState.PlayButton();
        while (Village.Instance is not { } entered || entered == previous || SceneLoader.IsChangingScene)
        {
            if (Scenes.Find<FilmPlayer>() is IClickHandler film)
            {
                await Pause();
                film.OnClick(default);
            }

            await NextFrame();
        }

        await For(seconds: 1);
        var village = Village.Current;
        var founders = Scenes.Find<NewVillageScreen>();
        Report(Diarist.Villagers, village.Peeps.GetPeeps().Count);
        Report(Asked, founders is null ? 0 : 1);
        Report(Built, FirePit(village).Step >= FirePit(village).TotalSteps ? 1 : 0);
        if (founders is not null)
        {
            for (var chosen = 0; chosen <= founders.NewPeepHolders.Count; chosen++)
            {
                await Pause();
                Press(founders.StartButton);
            }

            await Until(() => Scenes.Find<GenericAlert>() is not null);
            await Pause();
            founders.AcceptedPeeps();
            ScreenManager.CloseScreensByType<GenericAlert>();
            Report(Founded, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        }

        if (FirePit(village) is { } site && site.Step < site.TotalSteps)
        {
            await Pause();

            // As the harness does: the last step is the builders' own, and what it sets off is the first fire's.
            site.ResourcesSpentVariable?.Value = true;
            site.StepVariable!.Value = site.TotalSteps - 1;
            site.Repair();
            Report(Fire, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        }

        Report(Settled, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        while (true)
        {
            await For(seconds: 1);
        }
    }

    private static Repairable FirePit(Village village) => village.Objects.GetObject("FirePit")!.Owner.Get<Repairable>()!;

    private static void Press(Button button) => ((IClickHandler)button).OnClick(default);

    // Up to three seconds, as a newcomer reads and thinks.
    private static Task Pause() => For(seconds: 3 * Random.Shared.NextDouble());
}
