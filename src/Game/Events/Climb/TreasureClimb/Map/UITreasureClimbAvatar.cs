using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>One climber on the tower. Its node stands on the climber's feet; the player's wears an arrow above the head.</summary>
public sealed class UITreasureClimbAvatar : Component
{
    public const float Size = 70;

    private const float ArrowHideTime = 0.25f;

    /// <summary>Narrow enough to clear the climbers who stand behind the player's place.</summary>
    private const float ArrowSize = 38;

    private readonly UserAvatar profile;
    private readonly UIParachute parachute;
    private readonly Node arrowContainer, arrow, glow;

    public UITreasureClimbAvatar()
    {
        Content = new Node().Sized(Size).Pivoted(Anchors.Bottom).Holding(
            new Painted(new Plate(Palette.Ink.WithAlpha(0.28f), 14)).Sized(Size * 0.8f, 24).Pinned(Anchors.Bottom, y: -4),
            parachute = new UIParachute(Size * 1.7f).Pinned(Anchors.Top, y: -14),
            glow = Icon(Art.Fx.Glow, Size * 1.9f).Tinted(Tone.Gold.Light).Inactive(),
            profile = new UserAvatar(Size),
            arrowContainer = new Node().Pinned(Anchors.Top, y: 18).Holding(
                arrow = Icon(Art.Icons.ArrowDown, ArrowSize).Tinted(Tone.Gold.Body).Bobbing(12, 0.5f)));
    }

    /// <summary>What moves when the climber jumps or falls.</summary>
    public Node MainTransform => Node;

    public void Init()
    {
        parachute.Hide();
        arrowContainer.Active = glow.Active = false;
        arrowContainer.StopTweens();
        arrowContainer.Scale = Vector2.One;
    }

    /// <summary>Marks the player among the climbers.</summary>
    public void ToggleCurrent(bool current)
    {
        arrowContainer.Active = glow.Active = current;
        if (current) arrow.Get<UIAnimationBase>()?.PlayAnim();
    }

    public void SetProfile(ProfileAvatarData? avatarData) => profile.Init(avatarData ?? new ProfileAvatarData());

    /// <summary>Opens the canopy; the arrow shrinks away, since the player no longer climbs.</summary>
    public void PlayParachute()
    {
        parachute.Play();
        if (arrowContainer.Active) arrowContainer.ScaleTo(0, ArrowHideTime, Ease.InBack);
    }
}
