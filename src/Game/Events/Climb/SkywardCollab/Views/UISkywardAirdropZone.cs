namespace Boltwick.Game.Events.Climb;

/// <summary>The patch of sky where a crate drifts between way points while one can be opened.</summary>
public sealed class UISkywardAirdropZone : VXComponent
{
    private const float MoveDuration = 2.4f;

    private static readonly Vector2[] WayPoints = [new(-330, 40), new(-120, 110), new(150, 60), new(330, 120), new(200, -60), new(-200, -40)];

    private readonly UISkywardAirdrop airdrop;

    public UISkywardAirdropZone() => Content = new Node().Sized(UISkywardBannerArt.Width, UISkywardBannerArt.Height)
        .Holding(airdrop = new UISkywardAirdrop().Inactive());

    public void UpdateData()
    {
        StopRoutines();
        var claimable = SkywardCollabController.CheckClaimableAirdrop(out _);
        airdrop.Active = claimable;
        if (claimable)
        {
            StartMove();
            StartCheckTimeout();
        }
        else
        {
            StartCheckAvailable();
        }
        Run(WatchEnd());
    }

    public void StartMove()
    {
        StopMove();
        var points = Utils.Shuffle(WayPoints).ToList();
        var sequence = Tween.Sequence(airdrop.MainContainer);
        foreach (var point in points) sequence.Then(airdrop.MainContainer.MoveTo(point, MoveDuration, Ease.InOutSine));
        sequence.Then(StartMove);
    }

    public void StopMove() => airdrop.MainContainer.StopTweens();

    public void StartCheckAvailable() => Run(WatchAvailable());

    public void StartCheckTimeout() => Run(WatchTimeout());

    public void CleanUp()
    {
        StopRoutines();
        StopMove();
        airdrop.CleanUp();
    }

    protected override void OnEnable() => airdrop.onClicked = OpenAirdrop;

    protected override void OnDisable() => airdrop.onClicked = null;

    private static void OpenAirdrop()
    {
        if (SkywardCollabController.CheckClaimableAirdrop(out _)) PopupSkywardAirdrop.Show();
    }

    private IEnumerator<Wait> WatchAvailable()
    {
        yield return Wait.Until(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        airdrop.Active = true;
        airdrop.PlayShow(() =>
        {
            StartMove();
            StartCheckTimeout();
        });
    }

    private IEnumerator<Wait> WatchTimeout()
    {
        yield return Wait.While(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        StopMove();
        airdrop.PlayHide(() =>
        {
            airdrop.Active = false;
            StartCheckAvailable();
        });
    }

    private IEnumerator<Wait> WatchEnd()
    {
        yield return Wait.While(() => SkywardCollabController.IsInProgress);
        if (airdrop.Active)
        {
            StopMove();
            airdrop.PlayHide(() => airdrop.Active = false);
        }
        StopRoutines();
    }
}
