/*
 * Shows the bonus level that Show was given and ends in one of three ways. Play starts that level,
 * Skip marks it as passed and runs the caller's action, and the dialog's close button only runs
 * the closer, so it neither marks the offer nor calls back.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Offers a bonus level in place of the next normal one. Played to its end or skipped, it is offered only once.</summary>
public sealed partial class PopupBonusLevelStart : UIPanel
{
    private readonly PopupAnimCloser animCloser;
    private readonly Sprite preview;
    private readonly Label rewardText;
    private BonusLevelData? _bonusLevelData;
    private Action? _onSkip;

    public static PopupBonusLevelStart? Instance => Showing<PopupBonusLevelStart>();

    public static void Show(BonusLevelData bonusLevelData, Action? onSkip) =>
        Open<PopupBonusLevelStart>(popup => (popup._bonusLevelData, popup._onSkip) = (bonusLevelData, onSkip));

    public override void OnAppear()
    {
        base.OnAppear();
        (rewardText.Text, preview.Art) = (BonusLevelData.BonusCoin.ToFormatString(), _bonusLevelData?.Preview);
    }

    public void Play()
    {
        if (_bonusLevelData != null) Gm.PlayBonusLevel(_bonusLevelData);
        Close();
    }

    public void Skip()
    {
        // Marked before the callback, so code that runs there already finds this offer passed.
        if (_bonusLevelData != null) Attempt.PassBonusLevel(_bonusLevelData.AppearAtLevel);
        _onSkip?.Invoke();
        CloseByAnim();
    }

    public void CloseByAnim() => animCloser.Close();
}
