namespace Orvane.Persistence;

/// <summary>A store that keeps one section of the player's document or of a village's.</summary>
public interface IPersistable
{
    /// <summary>Raised after every change that must be saved.</summary>
    event Action? OnModified;

    string SaveKey { get; }

    void AddDataToDTO(DocumentDTO dto);

    void LoadDataFromDTO(DocumentDTO dto);
}
