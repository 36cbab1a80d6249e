namespace Harness;

public sealed partial class Playtest
{
    private const int KeptLines = 5000;

    private readonly Queue<LogEntry> _recent = new();
    private readonly List<LogEntry> _errors = [];

    /// <summary>The latest log lines of every level.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _recent;

    /// <summary>The errors that no test has claimed yet.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>Claims the errors so far that mention a text; there must be at least one.</summary>
    public void ExpectError(string fragment)
    {
        if (ForgiveErrors(fragment) == 0)
        {
            throw Failure($"No error mentions \"{fragment}\".");
        }
    }

    /// <summary>Claims the errors so far that mention a text, and counts them.</summary>
    public int ForgiveErrors(string fragment) => _errors.RemoveAll(entry => entry.Text.Contains(fragment));

    /// <summary>Claims one error that reads exactly so, when there is one.</summary>
    public bool ForgiveError(string text)
    {
        var index = _errors.FindIndex(entry => entry.Text == text);
        if (index >= 0)
        {
            _errors.RemoveAt(index);
        }

        return index >= 0;
    }

    public void ThrowIfErrors()
    {
        if (_errors.Count > 0)
        {
            throw Failure("Errors were logged.");
        }
    }

    /// <summary>An exception to throw, which carries the unclaimed errors since they are the likeliest cause.</summary>
    public PlaytestException Failure(string message)
    {
        var failure = new PlaytestException(string.Join('\n', [message, .. _errors.DistinctBy(entry => entry.Text).Take(5)]))
        {
            CarriesErrors = _errors.Count > 0,
        };
        _errors.Clear();
        return failure;
    }

    private void Record(LogEntry entry)
    {
        _recent.Enqueue(entry);
        if (_recent.Count > KeptLines)
        {
            _recent.Dequeue();
        }

        if (entry.IsError && _errors.Count < KeptLines)
        {
            _errors.Add(entry);
        }
    }
}
