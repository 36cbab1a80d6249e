using Modules;
using Orvane.Persistence;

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

    private sealed class PlantedText(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}
