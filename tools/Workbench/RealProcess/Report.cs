namespace Workbench.RealProcess;

/// <param name="At">How long after the start of the process it was heard.</param>
internal sealed record Report(string Name, double Value, TimeSpan At);
