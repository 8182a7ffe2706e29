using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>After the week: the player's place in the crew, then its prize.</summary>
public sealed class UISkywardPlacementRewardPanel : Component
{
    private const float DelayDuration = 1.2f;

    private readonly Node root;
    private readonly Label textMessage;
    private readonly UIPopupReward rewardPanel;

    // The message comes last, so that it stays in sight over the prize's own backdrop.
    public UISkywardPlacementRewardPanel() => Content = new Node().Filling().Holding(root = new Node().Filling().Holding(
        new Solid(Palette.Ink.WithAlpha(0.7f)).Filling(),
        Rays(620).Spinning(0.05f).Pinned(Anchors.Center, y: 120),
        rewardPanel = new UIPopupReward(),
        textMessage = Lettering().Pinned(Anchors.Center, y: 470)));

    public void Init()
    {
        root.Active = false;
        rewardPanel.Hide();
    }

    public void Show(int order, List<RewardConfig> rewards, Action closeHandler)
    {
        var ordinal = order switch
        {
            1 => Strings.Skyward.First.Text,
            2 => Strings.Skyward.Second.Text,
            3 => Strings.Skyward.Third.Text,
            _ => "",
        };
        textMessage.Text = Strings.Skyward.Placement.Format(ordinal);
        Run(Present(rewards, closeHandler));
    }

    public void Hide() => root.Active = false;

    public void CleanUp()
    {
        StopRoutines();
        rewardPanel.CleanUp();
    }

    public void ToggleActive(bool active) => root.Active = active;

    private IEnumerator<Wait> Present(List<RewardConfig> rewards, Action closeHandler)
    {
        root.Active = true;
        textMessage.PopIn();
        AudioAssistant.Instance.PlaySfx(Sounds.Events.InTop);
        yield return Wait.Seconds(DelayDuration);
        rewardPanel.Show(rewards, () =>
        {
            closeHandler();
            Hide();
        });
    }
}
