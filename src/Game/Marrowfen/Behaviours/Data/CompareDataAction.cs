/*
 * Adds a comparison operator to a data check and words the label from variable, operator and
 * right-hand side.
 */
namespace Marrowfen.Behaviours.Data;

public abstract class CompareDataAction<TData> : CheckDataAction<TData>
    where TData : BaseData
{
    public ComparisonType ComparisonType { get; init; }

    protected string Describe(object other) => $"Check {DataVariable.Name} {ComparisonType.ToStringRepresentation()} {other}";
}
