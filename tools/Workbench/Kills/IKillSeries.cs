namespace Workbench.Kills;

/// <summary>One saved game that is started and killed again and again.</summary>
internal interface IKillSeries
{
    /// <returns>When the kill fell, in words.</returns>
    string StartAndKill();

    /// <summary>Proves the last kill.</summary>
    /// <returns>The most seconds of play that a kill has cost.</returns>
    double Finish();
}
