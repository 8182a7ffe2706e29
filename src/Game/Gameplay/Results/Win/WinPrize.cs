/*
 * Lays out the gift above its reward pills and animates what comes out of it. Init must come
 * first: it resets the amount, picks which marks show and drops the gift in. ShowCoins and
 * ShowBuildToken then send items from the gift to their pills, and DespawnItems clears both
 * effects. The delays between these calls are left to the caller.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The gift that drops into a win popup, and the coins and the build token that fly out of it.</summary>
public sealed class WinPrize : Component
{
    private const string GiftFly = "fly";
    /// <summary>
    /// Each 1.6 s loop rests for 0.9 s, then wiggles until 1.5 s.
    /// </summary>
    private const string GiftIdle = "idle";
    private const float CountTime = 0.7f;
    private const float PillWidth = 290;

    /// <summary>The coins' pill widens to hold the doubling badge beside the amount.</summary>
    private const float DoubledPillWidth = 400;

    private readonly Animator giftSkeleton;
    private readonly Label rewardLabel;
    private readonly Node x2Badge;
    private readonly Stack coinPill;
    private readonly Node rewardTokenBg;
    private readonly ItemWinAnim coinItemEffect;
    private readonly ItemWinAnim buildTokenEffect;

    public WinPrize()
    {
        // These three sprites are shared: the layout places them, the clips move the gift, and the
        // item effects use them as their two ends.
        Sprite gift = Icon(Art.Icons.Gift, 270), coin = Icon(Art.Icons.Coin, 104), token = Icon(Art.Icons.Brick, 104);
        Content = Column(
                Layered(gift).Glowing(2),
                Row(
                    coinPill = Amount(coin, rewardLabel = Title(),
                        x2Badge = Layered(Tag(Tone.Red, Strings.Results.Doubled).Turned(-10)).Pulsing()),
                    rewardTokenBg = Amount(token, Title(Strings.Results.One))).Spaced(30))
            .Holding(
                coinItemEffect = new ItemWinAnim(Art.Icons.Coin, gift, coin) { itemCount = 7, bow = new Vector2(-260, 200) },
                buildTokenEffect = new ItemWinAnim(Art.Icons.Brick, gift, token) { bow = new Vector2(260, 200) })
            .With(giftSkeleton = new Animator(
                new Clip(GiftFly, 0.7f).Y(gift, (0, 320), (0.35f, 0, Ease.InQuad)).Alpha(gift, (0, 0), (0.12f, 1))
                    .ScaleY(gift, (0.35f, 1), (0.45f, 0.78f), (0.7f, 1, Ease.OutBack)).Then(GiftIdle),
                new Clip(GiftIdle, 1.6f).Looping().Turn(gift, (0.9f, 0), (1.05f, 7), (1.2f, -7), (1.35f, 4), (1.5f, 0))));
    }

    public void Init(bool isDoubled, bool hasBuildToken)
    {
        (rewardLabel.Text, x2Badge.Active, rewardTokenBg.Active) = ("0", isDoubled, hasBuildToken);
        // Set on each call, so a popup that is shown again without doubling goes back to 290.
        coinPill.Width = isDoubled ? DoubledPillWidth : PillWidth;
        // The gift falls 320 in 0.35 s, squashes to 0.78 of its height by 0.45 s and springs back
        // by 0.7 s, when the idle clip takes over.
        giftSkeleton.Play(GiftFly);
    }

    /// <summary>
    /// Shows the number as it is given: the doubling flag in Init only changes the badge and the
    /// width, so no multiplying happens here.
    /// </summary>
    public void ShowCoins(int coins)
    {
        coinItemEffect.Play();
        // The cast cuts off the fraction, so 24.9 on the way up reads as 24.
        Tween.Value(rewardLabel, 0, coins, CountTime, shown => rewardLabel.Text = ((int)shown).ToFormatString());
    }

    public void ShowBuildToken() => buildTokenEffect.Play();

    public void DespawnItems()
    {
        coinItemEffect.DespawnItems();
        buildTokenEffect.DespawnItems();
    }

    private static Stack Amount(Sprite icon, Label amount, params IElement[] marks) =>
        Row([icon, amount, .. marks]).Sized(PillWidth, 140).On(Well(48));
}
