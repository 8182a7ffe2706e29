namespace Boltwick.Cloud.Wire;

/// <summary>How a filter compares a field with its value.</summary>
public enum Is
{
    EqualTo,
    NotEqualTo,
    LessThan,
    AtMost,
    GreaterThan,
    AtLeast,

    /// <summary>The value is a list of candidates.</summary>
    OneOf,
}
