/*
 * Lets the player rate the level just won. PopupWin calls Init when it appears and
 * TryTrackLevelRate when it closes, so a choice is only painted and remembered until then.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Thumbs for the level just won, when the remote settings ask for them.</summary>
public sealed class LevelRating : Component
{
    private const float NotChosenAlpha = 0.5f;

    private readonly VXButton likeButton;
    private readonly VXButton dislikeButton;
    private bool _rated;
    private bool _liked;

    public LevelRating() => Content = Row(
        Body(Strings.Results.LikeThisLevel).Wrapping(480),
        likeButton = IconButton(Like, Tone.Steel, Art.Icons.Heart, 104),
        dislikeButton = IconButton(Dislike, Tone.Steel, Art.Icons.HeartBroken, 104));

    private static bool IsWanted => RemoteConfigManager.Instance.enableLevelRating;

    public void Init()
    {
        (Active, _rated) = (IsWanted, false);
        Paint(likeButton, Tone.Steel, 1);
        Paint(dislikeButton, Tone.Steel, 1);
    }

    /// <summary>
    /// May be called again to change the choice: both buttons are repainted, and the last call is
    /// the one reported.
    /// </summary>
    public void Rate(bool like)
    {
        (_rated, _liked) = (true, like);
        Paint(like ? likeButton : dislikeButton, like ? Tone.Green : Tone.Purple, 1);
        Paint(like ? dislikeButton : likeButton, Tone.Steel, NotChosenAlpha);
    }

    public void TryTrackLevelRate(int level)
    {
        // Sends 1 for a like and 0 for a dislike. A level left unrated sends nothing, so it is not
        // mistaken for a dislike.
        if (_rated && IsWanted) AnalyticManager.TrackRateContent("level_win", level.ToKey(), _liked ? 1 : 0);
    }

    private static void Paint(VXButton button, Tone tone, float alpha)
    {
        button.SetTone(tone);
        button.Node.Alpha = alpha;
    }

    private void Like() => Rate(true);

    private void Dislike() => Rate(false);
}
