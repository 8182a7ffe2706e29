using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>A place for one climber in the matchmaking: empty, with a question mark, until the climber turns up.</summary>
public sealed class UITreasureClimbQueueSlot : Component
{
    /// <summary>Five of them and their gaps fit one row of a dialog.</summary>
    public const float Size = 140;

    private readonly UserAvatar avatar;
    private readonly Node waiting;

    public UITreasureClimbQueueSlot() => Content = new Node().Sized(Size).Holding(
        new Painted(new Plate(Palette.PaperShade, 40) { Edge = Palette.PaperEdge, Sunk = 6 }).Filling(),
        waiting = Icon(Art.Icons.Question, 70).Faded(0.45f).Pulsing(1.1f, 0.5f),
        avatar = new UserAvatar(Size - 14));

    public void SetAvatar(ProfileAvatarData? avatarData) => avatar.Init(avatarData ?? new ProfileAvatarData());

    public void Show()
    {
        (avatar.Active, waiting.Active) = (true, false);
        avatar.PopIn();
    }

    public void Hide() => (avatar.Active, waiting.Active) = (false, true);
}
