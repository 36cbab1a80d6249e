/*
 * Sorts back to front: y and z compare in reverse, so y 5 comes before y 3, and Serial settles
 * ties.
 */
namespace Engine.Graphics;

internal readonly record struct SortKey(long LayerAndOrder, float Y, float Z, long Serial, Sortable Item) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        LayerAndOrder != other.LayerAndOrder ? LayerAndOrder.CompareTo(other.LayerAndOrder)
        : Y != other.Y ? other.Y.CompareTo(Y)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Serial.CompareTo(other.Serial);
}
