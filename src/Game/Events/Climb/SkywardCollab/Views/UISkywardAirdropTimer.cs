namespace Boltwick.Game.Events.Climb;

/// <summary>The countdown to the next crate, with how many are still to come today. Hidden while one can be opened.</summary>
public sealed class UISkywardAirdropTimer : VXComponent
{
    private readonly Node root;
    private readonly UIClockTimer timer;
    private readonly Label textAirdropCount;

    public UISkywardAirdropTimer() => Content = Layered(root = Tappable(OpenAirdrop, Row(
            Layered(Picture(Art.Skyward.Crate, 84), textAirdropCount = Text(TextStyles.Small).Edged(Tone.Red)
                .Pinned(Anchors.TopRight, 6, 6)),
            Column(Text(TextStyles.Small, Strings.Skyward.NextAirdrop), timer = TimerChip()).Spaced(2)).Spaced(8)
        .Padded(14, 6).On(Chip(36))).Named("AirdropTimer").Node);

    public void UpdateData()
    {
        StopRoutines();
        var incoming = SkywardCollabController.CheckIncomingAirdrop(out var number);
        var claimable = SkywardCollabController.CheckClaimableAirdrop(out _);
        root.Active = incoming && !claimable;
        if (!incoming) return;

        if (claimable)
        {
            StartCheckActiveTimeout();
        }
        else
        {
            var start = SkywardCollabController.GetAirdropStartDateTime(SkywardCollabConfig.Current.Airdrops[number - 1].timeHour);
            timer.InitTimer((int)SkywardCollabController.GetRemainingSeconds(start), null);
            textAirdropCount.Text = $"{SkywardCollabController.CountFutureAirdrop()}";
            StartCheckActiveAvailable();
        }
        Run(WatchEnd());
    }

    public void StartCheckActiveAvailable() => Run(WatchIncoming());

    public void StartCheckActiveTimeout() => Run(WatchClaimable());

    public void CleanUp() => StopRoutines();

    private static void OpenAirdrop()
    {
        if (SkywardCollabController.CheckIncomingAirdrop(out _)) PopupSkywardAirdrop.Show();
    }

    private IEnumerator<Wait> WatchIncoming()
    {
        yield return Wait.Until(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        UpdateData();
    }

    private IEnumerator<Wait> WatchClaimable()
    {
        yield return Wait.While(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        UpdateData();
    }

    private IEnumerator<Wait> WatchEnd()
    {
        yield return Wait.While(() => SkywardCollabController.IsInProgress);
        root.Active = false;
        StopRoutines();
    }
}
