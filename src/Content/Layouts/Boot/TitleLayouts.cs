using Audio;
using Content.Rigs.Villagers.Moves;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

/// <summary>
/// The loading screen and the main menu. They show one picture on one clock, so the second seems to grow out of the first.
/// </summary>
internal static class TitleLayouts
{
    // The first tip is not a term: it shows before the text table has been loaded.
    public static SceneObject Loading() => Group(
            TitlePicture(),
            Column(
                Outlined("Waking the island…", 22).Width(700).Out(out Label tip),
                Meter(Palette.Gold, 34).Width(520).Out(out ProgressBar bar).Out(out Label step)).Pin(Anchor.Bottom, 0, 48),
            GameInfo().Out(out Label info))
        .AsScreen(new LoadingScreen { LoadingTipText = tip, ProgressBar = bar, LoadingProgress = step, UserIdDisplay = info }, 0);

    public static SceneObject MainMenu() => Group(
            TitlePicture(),
            GullCry(),
            Node("Play").At(0, -272).Scaled(1.5f).WithChildren(
                Button(Hue.Green, Icon("play", 28), Outlined("Menu_Play", 28).OneLine()).Named("Menu_Play").Width(176)
                    .With(new PopupScaleIn()).Out(out Button play)),
            Column(
                Button(Hue.Gold, Outlined("Menu_SignInPlayGames", 18)).Named("Menu_SignInPlayGames").Height(48)
                    .Out(out Button playGames),
                Button(Hue.Gray, Outlined("Menu_SignInApple", 18)).Named("Menu_SignInApple").Height(48).Out(out Button apple))
                .Align(Anchor.Right).Pin(Anchor.BottomRight, -18, 18).With(new CanvasGroup(), new PopupFadeIn()),
            GameInfo().Out(out Label info))
        .AsScreen(new MainMenuScreen { PlayButton = play, GpgsButton = playGames, AppleButton = apple, UserIdDisplay = info }, 0);

    private static SceneObject GullCry()
    {
        var gull = Node("Gull").At(300, 100);
        return gull.With(
            new PlaySound { ClipOrBucketName = Sfx.Gull, TransformToPlayAt = gull, Volume = 0.6f, SecondsBeforePlaying = 4 });
    }

    // Under the middle of the picture, the one stretch of the bottom edge that the foliage leaves bare.
    private static SceneObject GameInfo() => Outlined(size: 15).Align(Anchor.Center).Pin(Anchor.Bottom, 0, 6);

    private static SceneObject TitlePicture()
    {
        var sea = new Seascape();
        sea.Kestrel.Animated((_, time) => sea.CircleKestrel(0.7f + (time * 0.2f), height: 96, size: 0.36f));
        sea.Island.WithChildren(
            Castaways.Figure(0, Company.Wave).Scaled(0.5f).At(-150, -152),
            Castaways.Figure(1, Pastimes.Dance).Scaled(0.5f).At(-40, -146),
            Castaways.Figure(2, Pastimes.Dance).Scaled(0.5f).At(14, -150),
            Castaways.Figure(3, Idles.LookAround).Scaled(0.5f).At(226, -152));
        var logo = Picture("title/logo", 0.82f).Animated((node, time) => node.At(0, 238 + (4 * MathF.Sin(time * 1.2f))));
        var sky = Node("Logo").WithChildren(logo);

        // A squarer window has more sky; scaled about the window's centre, the logo also rises into it.
        var fit = new ScaleForAspectRatio
        {
            TargetAspectRatio = 1.5f,
            ScaleToUseWhenUnderTargetAspectRatio = 1.15f,
            TransformsToScale = [sky],
        };
        return Group(sea.Root, Seascape.Foreground(-1), Seascape.Foreground(1), sky).With(new SafeZoneExempt(), fit);
    }
}
