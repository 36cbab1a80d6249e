namespace Engine.Skeletons;

/// <summary>A set of attachments, at most one for each slot of a rig. Edits show at once on whoever wears it.</summary>
public sealed class Skin(string name)
{
    private Attachment?[] _attachments = [];
    private string[]? _switches;

    public string Name => name;

    /// <summary>Counts the edits, so that a skeleton knows when what it draws from this skin must be looked up again.</summary>
    internal int Version { get; private set; }

    internal string[] Switches => _switches ??= [.. _attachments.Select(worn => worn?.Switch).OfType<string>().Distinct()];

    public Attachment? this[int slot]
    {
        get => slot < _attachments.Length ? _attachments[slot] : null;
        set
        {
            if (slot >= _attachments.Length)
            {
                Array.Resize(ref _attachments, Math.Max(slot + 1, _attachments.Length * 2));
            }

            (_attachments[slot], _switches) = (value, null);
            Version++;
        }
    }

    public void Clear()
    {
        Array.Clear(_attachments);
        _switches = null;
        Version++;
    }

    /// <summary>Replaces everything in this skin with the attachments of another.</summary>
    public void CopyFrom(Skin other)
    {
        (_attachments, _switches) = ([.. other._attachments], null);
        Version++;
    }
}
