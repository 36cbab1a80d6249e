namespace Engine.Skeletons;

/// <summary>A place in the drawing order, shown while all switches of <c>When</c> and none of <c>Unless</c> are on.</summary>
public sealed record SlotDefinition(string Name, int Index, int Bone, ulong When, ulong Unless)
{
    public bool IsShownBy(ulong switches) => (switches & When) == When && (switches & Unless) == 0;
}
