/*
 * Names ports by plain strings, which Connect checks and Follow compares.
 */
namespace BehaviourSystem.Actions;

/// <summary>The port names that many actions share.</summary>
public static class Ports
{
    public const string Output = "Output";
    public const string Success = "Success";
    public const string Failure = "Failure";
    public const string True = "True";
    public const string False = "False";
    public const string Yes = "Yes";
    public const string No = "No";

    public static IReadOnlyList<string> OutputOnly { get; } = [Output];

    /// <summary>
    /// Order matters in the paired lists: Branch leaves through the first name when the outcome is
    /// true, the second when false.
    /// </summary>
    public static IReadOnlyList<string> SuccessFailure { get; } = [Success, Failure];

    public static IReadOnlyList<string> TrueFalse { get; } = [True, False];

    public static IReadOnlyList<string> YesNo { get; } = [Yes, No];
}
