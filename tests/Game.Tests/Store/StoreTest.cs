using Newtonsoft.Json.Linq;
using Screens;

namespace Game.Tests.Store;

/// <summary>A village of four, with room for six and 50 vovevodur.</summary>
public abstract class StoreTest : IDisposable
{
    protected Playtest Play { get; } = new Playtest().StartVillage();

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Each line of the analytics file whose event begins so, as its name and its payload in JSON with single quotes.</summary>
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
