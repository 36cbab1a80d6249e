using Engine.Graphics;
using Screens;
using Services;

namespace Content.Boot;

/// <summary>The scene of a launch whose player data could not be opened: the screen stack and the notice, nothing else.</summary>
internal static class StartProblemScene
{
    public const string Name = "start-problem";

    public static IEnumerable<SceneObject> Build(ServiceStartException problem, Action onDismissed)
    {
        // The module that loads every text needs the services; the notice's own are in this one file.
        Terms.AddSource(AssetFiles.ReadText("text/boot.csv"));
        return
        [
            new SceneObject("UICamera").With(new Camera { CullingMask = Layers.UI }),
            Layouts.Boot.BootLayouts.ScreenCanvas(),
            new SceneObject(nameof(StartProblemNotice)).With(
                new StartProblemNotice { Problem = problem.Problem, Place = problem.Place, OnDismissed = onDismissed }),
        ];
    }
}
