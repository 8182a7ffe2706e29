namespace Boltwick.Game.Events.Climb;

/// <summary>The sky of the crew's flight. The balloon stands higher for each chest that the guild has reached.</summary>
public sealed class UISkywardBannerArt : VXComponent
{
    public const float Width = 1000, Height = 440;
    private const float BalloonSize = 190, RiseTime = 0.8f;

    /// <summary>
    /// Where the balloon floats at each stage, from the hills on the right to the top of the sky on the left: the crew's card
    /// holds the lower left corner and the airdrop clock the upper right.
    /// </summary>
    private static readonly Vector2[] Stages = [new(330, -110), new(220, -50), new(20, 80), new(-150, 100), new(-310, 105)];

    private readonly Node balloon;
    private int _shown = -1;

    public UISkywardBannerArt() => Content = new Node().Sized(Width, Height).Clipping(36).Holding(
        new Sprite(Art.Skyward.Sky).Filling(),
        balloon = new Node().Holding(Picture(Art.Events.SkywardCollab, BalloonSize).Bobbing()));

    public void Init() => _shown = -1;

    public void UpdateData() => CheckShowArt(SkywardCollabController.GetTotalCollectibleCount());

    /// <summary>The stage of the highest chest reached; the first also stands for none.</summary>
    public void CheckShowArt(int totalCollectibleCount)
    {
        var checkpoints = SkywardCollabConfig.Current.Checkpoints;
        if (checkpoints.Count == 0) return;

        ShowArt(Math.Max(0, checkpoints.FindLastIndex(checkpoint => checkpoint.point <= totalCollectibleCount)));
    }

    public void ShowArt(int index)
    {
        if (index >= Stages.Length || index == _shown) return;

        var at = Stages[index];
        if (_shown < 0) balloon.Position = at;
        else balloon.MoveTo(at, RiseTime, Ease.OutBack);
        _shown = index;
    }

    public void CleanUp() => balloon.StopTweens(Channels.Transform);
}
