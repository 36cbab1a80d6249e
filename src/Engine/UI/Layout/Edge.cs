namespace Engine.UI;

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

public static class EdgeExtensions
{
    /// <summary>The axis along which one moves away from the edge.</summary>
    public static Axis Axis(this Edge edge) => edge is Edge.Left or Edge.Right ? UI.Axis.Horizontal : UI.Axis.Vertical;

    /// <summary>True for the edges at the high end of their axis.</summary>
    public static bool IsFar(this Edge edge) => edge is Edge.Right or Edge.Top;
}
