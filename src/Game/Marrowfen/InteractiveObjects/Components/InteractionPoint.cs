namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A spot beside an object where one entity stands to work.</summary>
public sealed class InteractionPoint : Component
{
    private SceneObject? _reservingObject;

    /// <summary>Which way whoever stands here faces.</summary>
    public Direction Direction { get; init; }

    /// <summary>A holder that has left the village holds nothing.</summary>
    public bool IsReserved => _reservingObject.IsAlive();

    public Vector3 WorldPosition => Owner.Position;

    public bool TryReserve(SceneObject reservingObject)
    {
        if (IsReserved)
        {
            return false;
        }

        _reservingObject = reservingObject;
        return true;
    }

    /// <summary>Only the holder can free the point.</summary>
    public void Clear(SceneObject reservingObject)
    {
        if (_reservingObject == reservingObject)
        {
            _reservingObject = null;
        }
    }
}
