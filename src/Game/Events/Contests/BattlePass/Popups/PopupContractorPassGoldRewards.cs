/*
 * Celebrates the gold pass by counting the lives label up to the player's maximum. Show stores the
 * variant and a callback, OnAppear fills the avatar and runs the count, and OnDisappear updates
 * the pass popup if it is showing before it runs the callback. PopupContractorPassRewards uses
 * that callback to claim the end rewards after this popup has gone.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>The gold pass is on: the player in the golden frame, and the lives counter climbing.</summary>
public sealed class PopupContractorPassGoldRewards : UIPanel
{
    private const float LivesChangeDelay = 0.6f, LivesChangeDuration = 0.9f;
    private static readonly Easing LivesChangeEase = Ease.OutCubic;

    private readonly Label textLives;
    private readonly UserAvatar avatar;
    private readonly Node livesChangeSpark;
    private bool _isPlus;
    private Action? onHidden;

    public PopupContractorPassGoldRewards() => Content = Dialog(Strings.SeasonPass.GoldUnlocked, onClose: Close, Tone.Gold, Tone.Orange,
        Layered(Rays(460), avatar = new UserAvatar(280)).Sized(DialogWidth, 340),
        Body(Strings.SeasonPass.GoldUnlockedPitch),
        Row(Layered(Icon(Art.Icons.Heart, 130), textLives = Title().At(0, 4), livesChangeSpark = Sparkles(200)),
                Lettering(Strings.SeasonPass.MaxLives).Edged(Tone.Red))
            .Spaced(16).Padded(30, 10).On(Well()),
        Button(Close, Tone.Green, Strings.Ui.Claim));

    public static PopupContractorPassGoldRewards? Instance => Showing<PopupContractorPassGoldRewards>();

    private static int ToLives => Gm.data.privateData.GetMaxLives();

    /// <summary>
    /// Capped at ToLives so the counter cannot run downwards. If the standard maximum were 5 and
    /// the player's 8, it would go from 5 to 8; with both at 5 it stays at 5.
    /// </summary>
    private static int FromLives => Math.Min(ToLives, UserPrivateData.MaxLives);

    public static PopupContractorPassGoldRewards Show(bool isPlus, Action? onHidden = null) =>
        Open<PopupContractorPassGoldRewards>(popup => (popup._isPlus, popup.onHidden) = (isPlus, onHidden));

    public override void OnAppear()
    {
        base.OnAppear();
        textLives.Text = $"{FromLives}";
        avatar.Init(Gm.data.generalData.ProfileAvatarData);
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
        AudioAssistant.Instance.PlaySfx(Sounds.Pass.GoldUnlocked);
        var (from, to) = (FromLives, ToLives);
        // While climbing, the label has one decimal in the player's culture; on reaching the
        // target it switches to the whole number, so it ends on 8 and not 8.0. The spark and its
        // sound wait for that end.
        Tween.Sequence(this)
            .Pause(LivesChangeDelay)
            .Then(Tween.Value(this, from, to, LivesChangeDuration, now =>
                textLives.Text = now >= to ? $"{to}" : now.ToString("0.0", Localization.Current.Culture), LivesChangeEase))
            .Then(() =>
            {
                livesChangeSpark.Sparkle();
                AudioAssistant.Instance.PlaySfx(Sfx.ClaimRewardLife);
            });
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        if (PopupContractorPass.Instance is { } pass)
        {
            // The plus variant has the pass popup play its level skip, with the configured step
            // count; the plain one just has it reread its data.
            if (_isPlus) pass.PlaySkipLevel(ContractorSeasonData.Config.goldPassPlusStepSkipCount);
            else pass.UpdateData();
        }
        var hidden = onHidden;
        onHidden = null;
        hidden?.Invoke();
    }
}
