/*
 * Draws a podium place as a block with the score and prize, and a figure with avatar, marker and
 * names standing on it. The constructor fixes what depends on the rank, the tone and height; Show
 * fills in the participant each time the base class's SetData runs. The whole place moves as one,
 * since block and figure both sit in the base class's Container.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>One of the first three, standing on a block that shows the place's prize.</summary>
public sealed class WeeklyContestPodiumPlace : WeeklyContestItemUI
{
    public const float Width = 318;

    private const float TransitionDelay = 0.15f;
    private const float HighlightDelay = 0.5f;
    private const float NameWidth = 270;

    /// <summary>
    /// Indexed by rank, so the first place stands highest at 290 and the third lowest at 214. A
    /// place needs an entry here.
    /// </summary>
    private static readonly (Tone Tone, float Height)[] Blocks = [(Tone.Gold, 290), (Tone.Steel, 244), (Tone.Wood, 214)];

    private readonly UserAvatar avatar = new(156);
    private readonly RankIndexMarker marker = new(84);
    private readonly Label userNameText, guildNameText, scoreText;
    private readonly Painted namePlate = Card();
    private readonly Node meBg = Rays(380);

    public WeeklyContestPodiumPlace(int rankIndex, WeeklyContestTopUserReward reward)
    {
        var (tone, height) = Blocks[rankIndex];
        Reward = reward;
        userNameText = Line(TextStyles.Strong with { Size = 36 }, 46);
        guildNameText = Line(TextStyles.Caption with { Size = 27 }, 32);
        scoreText = Text(TextStyles.Small).Fitting(NameWidth).Edged(tone);

        // The figure starts 22 below the block's top edge, so that it overlaps the block and does
        // not float above it.
        var figure = Column(
                new Node().Sized(156).Holding(meBg, avatar, marker.Pinned(Anchors.TopLeft, -6, -14)),
                Column(userNameText, guildNameText).Spaced(0).Padded(new Insets(12, 8, 12, 16)).On(namePlate))
            .Spaced(-8).Docked(Anchors.Bottom, y: height - 22);
        var block = Slab(tone, 30).Sized(Width, height).Docked(Anchors.Bottom)
            .Holding(scoreText.Pinned(Anchors.Top, y: -50), reward.Node.At(0, -32));
        // The height leaves 230 for the figure above the block: the first place takes 290 + 230 =
        // 520.
        Content = new Node().Sized(Width, height + 230).Holding(Container.Holding(block, figure).With(new Clickable(ClickItem)));
    }

    public WeeklyContestTopUserReward Reward { get; }

    public override Node ViewProfileAnchorPoint => namePlate;

    protected override float ArrivalDelay => TransitionDelay;

    /// <summary>
    /// Goes out on the left, while Arrive brings the next participant in from the right.
    /// </summary>
    public override void Leave() => Container.MoveXTo(-SlideDistance, TransitionTime, Ease.InBack).Delay(TransitionDelay);

    public void HighlightMe() => Tween.After(this, HighlightDelay, () =>
    {
        avatar.Bump(0.3f);
        avatar.Sparkle();
        AudioAssistant.Instance.PlaySfx(Sounds.Events.RankSettle);
    });

    protected override void Show(WeeklyContestItemData data, ProfileAvatarData looks, string guildName)
    {
        // SetData stores RankIndex before it calls Show, so the marker already gets the new place.
        marker.SetIndex(RankIndex);
        avatar.Init(looks);
        userNameText.Text = data.ParticipantData.UserName ?? "";
        (guildNameText.Text, guildNameText.Active) = (guildName, guildName != "");
        scoreText.Format(Strings.Weekly.Score, data.Score.ToFormatString());
        // Set on each call, because the place is reused and the player may have stood here before.
        namePlate.Painting = CardLook(data.IsLocalUser ? Tone.Green : null);
        meBg.Active = data.IsLocalUser;
        // Repeated calls are fine: the icons are built once, and later calls just close the
        // tooltip.
        Reward.Init();
    }

    /// <summary>
    /// The width is fixed; a long name shrinks to no less than three quarters of its size.
    /// </summary>
    private static Label Line(TextStyle style, float height) =>
        new Label("", style) { MinScale = 0.75f }.Literal().SingleLine().Sized(NameWidth, height);
}
