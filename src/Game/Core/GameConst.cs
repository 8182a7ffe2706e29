/*
 * Shared limits and messages; the phrases are properties, so each read asks Strings again.
 */
namespace Boltwick.Game.Core;

public static class GameConst
{
    public const int MaxFreeLivesToRequest = 5;
    public const int LeaderboardItemCount = 200;

    public static Phrase NetworkNotAvailble => Strings.Messages.NetworkNotAvailable;

    public static Phrase FeedbackThanks => Strings.Messages.FeedbackThanks;
}
