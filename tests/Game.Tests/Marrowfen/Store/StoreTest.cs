using Modules;
using Newtonsoft.Json.Linq;
using Screens;
using Services.Backend.Calls;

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

    /// <summary>
    /// Does what sends a grant and lets the game die with the call named: after the backend has it when taken, else as it goes.
    /// The balance then moves behind its back, and the game starts again in the village.
    /// </summary>
    protected void DieAsTheGrantGoes(Action send, string diesWith, bool isTaken, int movedElsewhere)
    {
        Play.SettleSaves();
        var (isDead, isBehindItsBack) = (false, false);
        Play.Services.Faults.Otherwise = call =>
        {
            var wasDead = isDead;
            isDead |= call == diesWith;
            return !isBehindItsBack && (wasDead || (isDead && !isTaken)) ? Services.Fault.Refused : Services.Fault.None;
        };
        send();
        Play.RunUntil(() => isDead);
        Play.RunFor(20);
        isBehindItsBack = true;
        if (movedElsewhere != 0)
        {
            Play.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedElsewhere }));
        }

        isBehindItsBack = false;
        StartAgainAfterTheKill();
    }

    /// <summary>The game that died is closed, its errors forgiven, and it starts again in the village.</summary>
    protected void StartAgainAfterTheKill()
    {
        Play.Close();
        Play.ForgiveErrors("");
        Play.Services.Faults.Otherwise = _ => Services.Fault.None;
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);
    }

    /// <summary>
    /// Refuses the first grant and plays on until everything is saved: the refusal is heard once the balance fetched after it
    /// shows that nothing landed.
    /// </summary>
    protected void RefuseTheGrant(Action buy)
    {
        var isRefused = false;
        Play.Services.Faults.Otherwise = call =>
        {
            var refuses = !isRefused && call == "ExecuteCloudScript";
            isRefused |= refuses;
            return refuses ? Services.Fault.Refused : Services.Fault.None;
        };
        buy();
        Play.RunUntil(() => isRefused && !Play.Module<IAPModule>().IsPurchaseInProgress);
        Play.SettleSaves();
        Play.ForgiveErrors("");
    }

    /// <summary>Whether the saved deliveries still hold a purchase whose grant went.</summary>
    protected bool HoldsAGrantSaved() => Play.CloudData().GetValueOrDefault("Deliveries")?.Contains("granting") == true;

    /// <summary>Whether a grant whose landing the balance cannot tell was handed over with a warning.</summary>
    protected bool WarnsOfAGrantUnsure() => Play.Logged.Any(line => line.Text.Contains("cannot be told, and it is handed"));

    private static string Describe(JToken? payload) =>
        payload is JObject { Count: > 0 } ? payload.ToString(Newtonsoft.Json.Formatting.None).Replace('"', '\'') : "";
}
