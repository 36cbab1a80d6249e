namespace Orvane.Config;

/// <summary>The writers' view of the <see cref="ConfigManager"/>.</summary>
public interface IConfigManagerEdit
{
    /// <summary>Stores the group, or merges it into the one that already has this id.</summary>
    void SetGroup(string groupId, ConfigGroup group);
}
