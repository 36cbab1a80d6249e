using Content.Islands.Cinder;
using Content.Islands.Frost;
using Harness;

namespace Workbench.RealProcess;

/// <summary>
/// A temporary data folder in which a grown village, its shipyard open, was saved a moment ago by the real clock.
/// </summary>
internal sealed class SavedVillage : IDisposable
{
    public const int Villagers = 30;

    /// <summary>A full load of the largest ship.</summary>
    public const int Settlers = 8;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marrowfen-saved-");

    /// <param name="settled">Whether the outer isles are settled too.</param>
    public SavedVillage(bool settled = false)
    {
        using var game = new Playtest(new() { Start = DateTimeOffset.UtcNow.AddMinutes(-1) }).StartBusyVillage(Villagers);
        game.BuildEverything();

        // A built slipway opens the shipyard, and with it the chart's button, only once its wants are met.
        game.OpenTheSeas();
        foreach (var isle in settled ? (string[])[CinderObjects.Island, FrostObjects.Island] : [])
        {
            game.SettleOn(isle, Settlers);
        }

        game.Close();
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);
}
