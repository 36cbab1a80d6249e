namespace Game.Tests.CheatsMenu;

/// <summary>One entry of the cheat menu, what to type into it, and how to tell that it worked.</summary>
/// <param name="Label">As the menu shows it.</param>
/// <param name="Watch">Reads what the command acts on. It must differ from <paramref name="Outcome"/> beforehand.</param>
/// <param name="Outcome">The reading afterwards, or the <see cref="Gain"/> in it.</param>
internal sealed record CheatCase(string Label, Func<Playtest, object?> Watch, object? Outcome)
{
    /// <summary>The type and the hint of its input; empty for a plain button.</summary>
    public string Takes { get; init; } = "";

    public string Text { get; init; } = "";

    public Action<Playtest>? Prepare { get; init; }

    /// <summary>How long it may take. Short, since a slow change could be the game's own doing.</summary>
    public double Seconds { get; init; } = 1;

    /// <summary>Part of the error that it logs while no village is open.</summary>
    public string? Complaint { get; init; }

    public CheatCase Typing(string takes, string text) => this with { Takes = takes, Text = text };

    public CheatCase After(Action<Playtest> prepare) => this with { Prepare = Prepare + prepare };

    /// <summary>With nothing to act on it does nothing and logs nothing.</summary>
    public CheatCase Silently() => this with { Complaint = null };

    public bool IsMet(object? before, object? now) => Outcome is Gain gain
        ? Math.Abs(Convert.ToDouble(now) - Convert.ToDouble(before) - gain.Amount) <= gain.Tolerance
        : Equals(now, Outcome);
}

internal sealed record Gain(double Amount, double Tolerance = 0);
