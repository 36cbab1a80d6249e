using Newtonsoft.Json.Linq;
using Screens;

namespace Game.Tests.Marrowfen.Store;

/// <summary>A village of four, with room for six and 50 vovevodur.</summary>
public abstract class StoreTest : IDisposable
{
    protected Playtest Play { get; } = new Playtest().StartVillage();

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The events in the analytics file that begin so, each as its name and its JSON in single quotes.</summary>
    protected List<string> Reported(params string[] prefixes) =>
    [
        .. from entry in Play.Journal("crm", "event")
           let name = (string)entry["name"]!
           where prefixes.Any(name.StartsWith)
           select $"{name} {Describe(entry["data"])}".TrimEnd(),
    ];

    protected void ComeBackAfter(double hours)
    {
        Play.ComeBack(TimeSpan.FromHours(hours));
        Play.RunFor(3);
        ScreenManager.CloseAll();
        Play.RunFor(1);
    }

    private static string Describe(JToken? payload) =>
        payload is JObject { Count: > 0 } ? payload.ToString(Newtonsoft.Json.Formatting.None).Replace('"', '\'') : "";
}
