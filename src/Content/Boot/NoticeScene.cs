using Engine.Graphics;
using Screens;
using Services;

namespace Content.Boot;

/// <summary>The scene of a launch that only says something: the screen stack and one notice, nothing else.</summary>
internal static class NoticeScene
{
    public const string Name = "notice";

    public static IEnumerable<SceneObject> Build(Func<PartingNotice> words, Action onDismissed) =>
    [
        new SceneObject("UICamera").With(new Camera { CullingMask = Layers.UI }),
        Layouts.Boot.BootLayouts.ScreenCanvas(),
        new SceneObject(nameof(NoticeBoard)).With(new NoticeBoard { Words = words(), OnDismissed = onDismissed }),
    ];

    /// <summary>The start-up texts are all in one file, and the module that loads every text needs the services.</summary>
    public static PartingNotice StartProblem(ServiceStartException problem)
    {
        Terms.AddSource(AssetFiles.ReadText("text/boot.csv"));
        return NoticeBoard.WordsFor(problem);
    }
}
