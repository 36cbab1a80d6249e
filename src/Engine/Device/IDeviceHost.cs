namespace Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IDeviceHost
{
    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the system's opener, as one argument and never through a shell.</summary>
    void OpenLink(string address);
}

/// <summary>A desktop that is not there: it only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDeviceHost
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
