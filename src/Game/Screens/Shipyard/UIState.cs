namespace Screens.Shipyard;

/// <summary>The panels of the shipyard, of which one is on show.</summary>
public enum UIState
{
    Build,
    Building,
    Ready,
    Travelling,
    Repair,
    Repairing,
    ArrivedAtDestination,
    InAnotherVillage,
}
