namespace Orvane.Config;

/// <summary>Tuning that operators change remotely. Every read has a default, so the game works before and without it.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>, IConfigManagerEdit
{
    private readonly Dictionary<string, ConfigGroup> _groups = [];

    public event Action? OnGroupsUpdated;

    public event Action<string>? OnGroupUpdated;

    public ConfigGroup? GetGroup(string groupId) => _groups.GetValueOrDefault(groupId);

    public T GetParameter<T>(string groupId, string parameterName, T defaultValue) =>
        GetGroup(groupId) is { } group ? group.GetParameter(parameterName, defaultValue) : defaultValue;

    void IConfigManagerEdit.SetGroup(string groupId, ConfigGroup group)
    {
        if (!_groups.TryAdd(groupId, group))
        {
            _groups[groupId].Merge(group);
        }

        OnGroupsUpdated?.Invoke();
        OnGroupUpdated?.Invoke(groupId);
    }
}
