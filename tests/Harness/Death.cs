namespace Harness;

/// <summary>When the game dies around a call that no save can join, for <see cref="Playtest.DieAround"/>.</summary>
public enum Death
{
    /// <summary>With the request, so that the backend never has it.</summary>
    AsTheRequestGoes,

    /// <summary>Once the backend has carried it out, before anything else lands.</summary>
    AfterItLanded,

    /// <summary>The backend refuses it; the game lives on a moment and dies.</summary>
    AfterARefusal,

    /// <summary>It lands, and the balance is moved in the game a moment later; the game dies a moment after that.</summary>
    AfterTheBalanceMoved,
}
