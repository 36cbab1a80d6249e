using Modules;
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

    private sealed class PlantedText(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}
