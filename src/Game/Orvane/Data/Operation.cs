namespace Orvane.Data;

/// <summary>How a <see cref="Condition"/> compares its variable with the other value.</summary>
public enum Operation
{
    Equals,
    NotEquals,
    GreaterThan,
    LessThan,
    GreaterThanOrEqual,
    LessThanOrEqual,
}
