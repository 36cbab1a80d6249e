namespace Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IDeviceHost
{
    string Clipboard { get; set; }

    /// <summary>
    /// Hands a web or mail address to the system's opener, as one argument and never through a shell. False when there is
    /// no opener to hand it to.
    /// </summary>
    bool OpenLink(string address);
}

/// <summary>A desktop that is not there: it only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDeviceHost
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the pretend desktop has a browser and a mail program.</summary>
    public bool HasOpener { get; set; } = true;

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return HasOpener;
    }
}
