namespace Boltwick.Playtest.Verbs;

/// <summary>Something that Playtest can be asked to do. A verb prints its figure last.</summary>
internal interface IVerb
{
    /// <summary>The verb's name, then its arguments.</summary>
    string Usage { get; }

    /// <returns>False on a fault.</returns>
    bool Run(Arguments arguments);
}
