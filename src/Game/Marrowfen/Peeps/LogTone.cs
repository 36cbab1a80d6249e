namespace Marrowfen.Peeps;

/// <summary>The kind of a line in a <see cref="PeepLog"/>, shown as its colour.</summary>
public enum LogTone : byte
{
    Plain,
    Loss,
    Gain,
    Decision,
    Notice,
    Start,
}
