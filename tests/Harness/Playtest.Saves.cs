using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Services;
using Services.Backend.Calls;

namespace Harness;

// Looking at the cloud save, and tampering with it.
public sealed partial class Playtest
{
    /// <summary>Starts the game again up to the main menu, and returns every text as the backend delivered it.</summary>
    public Dictionary<string, string> RelaunchAndReadSaves(TimeSpan after = default)
    {
        Dictionary<string, string> saved = [];
        Close();

        // Subscribed before the launch, so that it reads before any owner has had a chance to write.
        UserDataModule.OnUserDataLoaded += Read;
        try
        {
            Relaunch(after);
            ToMainMenu();
        }
        finally
        {
            UserDataModule.OnUserDataLoaded -= Read;
        }

        return saved;

        void Read(UserDataModule module) => saved = module.Keys.ToDictionary(key => key, module.GetDataForKey);
    }

    /// <summary>
    /// From the main menu, replaces saved texts (null deletes one) and starts the game again up to the main menu.
    /// </summary>
    public void RelaunchWithSaves(params (string Key, string? Text)[] saves)
    {
        foreach (var (key, text) in saves)
        {
            ModuleManager.RequireModule<UserDataModule>().SetDataForKey(key, text is null ? null : new PlantedText(text));
        }

        Relaunch();
        ToMainMenu();
    }

    /// <summary>Plays on until nothing is left to save, so that what is queued next leads the queue.</summary>
    public void SettleSaves()
    {
        var userData = Module<UserDataModule>();
        RunUntil(() => !userData.RequestSaveASAP());
    }

    /// <summary>Saves a key of no owner and plays on until it lands, so that the next ordinary save is seconds away.</summary>
    public void LandASave()
    {
        Module<UserDataModule>().SetDataForKey("Landed", new PlantedText("{}"));
        SettleSaves();
    }

    /// <summary>
    /// Queues ten keys of no owner behind whatever is queued, so that what is queued after them goes in a later request, and
    /// lets only the next request reach the backend. <see cref="DieAfterSaving"/> then ends the game.
    /// </summary>
    public void LetOneSaveRequestThrough()
    {
        for (var i = 0; i < UpdateUserDataRequest.MaxKeys; i++)
        {
            Module<UserDataModule>().SetDataForKey($"Filler{i}", new PlantedText("{}"));
        }

        var requests = 0;
        Services.Faults.Otherwise = call => call == "UpdateUserData" && ++requests > 1 ? Fault.Refused : Fault.None;
    }

    /// <summary>Gives the first request time to land, and closes the game as if it had died: nothing more is saved.</summary>
    public void DieAfterSaving()
    {
        RunFor(20);
        Close();
    }

    /// <summary>
    /// Does what sends the call and lets the game die once the backend has taken it, so that nothing sent after that lands;
    /// then starts the game again in the village and lets it settle.
    /// </summary>
    public void DieJustAfter(string call, Action send, double settle = 3)
    {
        var isTaken = false;
        Services.Faults.Otherwise = sent =>
        {
            var isDead = isTaken;
            isTaken |= sent == call;
            return isDead ? Fault.Refused : Fault.None;
        };
        send();
        RunUntil(() => isTaken);
        DieAfterSaving();
        ForgiveErrors("");
        Relaunch();
        EnterVillage();
        RunFor(settle);
    }

    /// <summary>
    /// Does what sends the call and lets the game die as it goes: just after the backend has taken it, or just before when it
    /// is not taken, so that nothing sent after that lands. What <paramref name="behindItsBack"/> does before the next start
    /// reaches the backend; then the game starts again in the village and settles.
    /// </summary>
    public void DieAsTheCallGoes(string call, bool isTaken, Action send, Action? behindItsBack = null, double settle = 3)
    {
        var (isDead, isBehindItsBack) = (false, false);
        Services.Faults.Otherwise = sent =>
        {
            var wasDead = isDead;
            isDead |= sent == call;
            return !isBehindItsBack && (wasDead || (isDead && !isTaken)) ? Fault.Refused : Fault.None;
        };
        send();
        RunUntil(() => isDead);
        RunFor(20);
        isBehindItsBack = true;
        behindItsBack?.Invoke();
        isBehindItsBack = false;
        Close();
        ForgiveErrors("");
        Services.Faults.Otherwise = _ => Fault.None;
        Relaunch();
        EnterVillage();
        RunFor(settle);
    }

    /// <summary>
    /// Starts what sends the call, and has the game die around it; the balance is then moved behind the game's back, and the
    /// game starts again in the village. A refused call is followed by a second of life, less than a save that
    /// is not sent at once waits; a balance moved in the game, by one more.
    /// </summary>
    public void DieAround(string call, Death death, Action start, int movedElsewhere)
    {
        var (isSent, hasDied, isBehindItsBack) = (false, false, false);
        Services.Faults.Otherwise = operation =>
        {
            var wasSent = isSent;
            isSent |= operation == call;
            hasDied |= death switch
            {
                Death.AsTheRequestGoes => isSent,
                Death.AfterItLanded => wasSent,
                _ => false,
            };
            var isRefused = hasDied || (death == Death.AfterARefusal && operation == call);
            return isRefused && !isBehindItsBack ? Fault.Refused : Fault.None;
        };
        start();
        RunUntil(() => isSent);
        RunFor(1);
        if (death == Death.AfterTheBalanceMoved)
        {
            SetVovevodur(Vovevodur + movedElsewhere);
            movedElsewhere = 0;
            RunFor(1);
        }

        hasDied = true;
        RunFor(20);

        isBehindItsBack = true;
        if (movedElsewhere != 0)
        {
            CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedElsewhere }));
        }

        isBehindItsBack = false;
        DieAndStartAgain();
    }

    /// <summary>Ends the game as if it had died, with nothing more saved, and starts it again in the village.</summary>
    public void DieAndStartAgain()
    {
        Close();
        ForgiveErrors("");
        Relaunch();
        EnterVillage();
        RunFor(3);
    }

    private sealed class PlantedText(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}
