using Modules;

namespace Marrowfen.Players;

/// <summary>The "Player" document: everything that belongs to the player rather than to one village.</summary>
public sealed class PlayerPersistence : SectionedDocument
{
    public const string SaveKey = "Player";

    public void Load(UserDataModule? module) => Load(module, SaveKey);
}
