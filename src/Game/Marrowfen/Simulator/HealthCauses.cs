namespace Marrowfen.Simulator;

/// <summary>Why health changed. The texts are saved as causes of death and of sickness.</summary>
public static class HealthCauses
{
    public const string LowFood = "lowFood";
    public const string Starvation = "starvation";
    public const string Disease = "disease";
    public const string Curse = "curse";
    public const string OldAge = "oldAge";
    public const string WorkInjury = "workInjury";
    public const string Recuperation = "recuperation";
    public const string RandomSickness = "random";
    public const string FrogSickness = "frog";
}
