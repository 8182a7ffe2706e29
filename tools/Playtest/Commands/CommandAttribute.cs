namespace Boltwick.Playtest.Commands;

/// <summary>Makes a static method that takes a <see cref="GameDriver"/> and a <see cref="Request"/> a word of <c>play</c>.</summary>
/// <param name="usage">The word, then its arguments.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string usage) : Attribute
{
    public string Usage { get; } = usage;

    public string Word { get; } = usage.Split(' ')[0];
}
