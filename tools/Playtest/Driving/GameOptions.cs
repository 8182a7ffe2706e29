namespace Boltwick.Playtest.Driving;

/// <summary>Which game to start. The default is a first run, online, in English.</summary>
public sealed record GameOptions
{
    /// <summary>A new player at this level, with the tutorials of earlier levels done.</summary>
    public int? Level { get; init; }

    /// <summary>Otherwise the player of <see cref="Level"/> has taken today's reward, and its popup is not in the way.</summary>
    public bool DailyRewardWaits { get; init; }

    /// <summary>A <see cref="GameData"/> document to start from.</summary>
    public string? SaveFile { get; init; }

    /// <summary>Edits the save before the game reads it.</summary>
    public Action<GameData>? Prepare { get; init; }

    /// <summary>Fills the world's server before the game starts.</summary>
    public Action<WorldServer>? Seeding { get; init; }

    public bool Offline { get; init; }

    /// <summary>When a world that is made for this game begins.</summary>
    public DateTimeOffset Now { get; init; } = DrivenClock.DefaultStart;

    public string Zone { get; init; } = "UTC";

    public int Seed { get; init; } = 1;

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Hands over at the first frame, rather than when the first screen has come up.</summary>
    public bool FromFirstFrame { get; init; }

    /// <summary>Hands over only after <see cref="GameDriver.SettleAtHome"/>, at every start.</summary>
    public bool AtHome { get; init; }

    /// <summary>Whether a logged error ends the script, rather than waiting for <see cref="GameDriver.TakeErrors"/>.</summary>
    public bool FailOnError { get; init; } = true;

    /// <summary>By default a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Every write into the data folder fails, as on a read-only disk. The log then goes to the console.</summary>
    public bool ReadOnlyFolder { get; init; }

    public string? ContentFolder { get; init; }

    /// <summary>By default the world's own server.</summary>
    public string? ServerUrl { get; init; }
}
