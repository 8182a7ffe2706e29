using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>The player's avatar while it jumps up the tower or falls down it under a parachute.</summary>
public sealed class UICloudChasersAnimAvatar : VXComponent
{
    private const float MoveTime = 0.5f;
    private const float BounceAmount = 0.2f, BounceTime = 0.35f;

    private readonly Node mainContainer;
    private readonly UserAvatar avatar;
    private readonly UIParachute parachute;

    public UICloudChasersAnimAvatar()
    {
        avatar = new UserAvatar(118);
        parachute = new UIParachute(170);
        Content = mainContainer = new Node().Holding(parachute.Node.At(0, 40), avatar.Node);
    }

    /// <summary>The node that the tower's jumps move.</summary>
    public Node MainContainer => mainContainer;

    public bool IsBouncing { get; private set; }

    public bool IsCollecting => parachute.IsCollecting;

    public void Show(ProfileAvatarData avatarData, Node targetPoint)
    {
        avatar.Init(avatarData);
        Active = true;
        mainContainer.WorldPosition = targetPoint.WorldPosition;
        mainContainer.Scale = Vector2.One;
    }

    public void Hide()
    {
        parachute.Hide();
        Active = false;
    }

    public Tween MoveTo(Node movePoint, Action? completeHandler = null) =>
        mainContainer.MoveTo(mainContainer.Parent!.ToLocal(movePoint.WorldPosition), MoveTime, Ease.OutQuad).OnComplete(completeHandler);

    /// <summary>An arc to a point of the parent, <paramref name="power"/> pixels above the straight line at its middle.</summary>
    public Tween Jump(Vector2 target, float power, float duration, Easing ease)
    {
        var start = mainContainer.Position;
        return Tween.Value(mainContainer, 0, 1, duration, t =>
            mainContainer.Position = Vector2.Lerp(start, target, t) + new Vector2(0, 4 * power * t * (1 - t)), ease);
    }

    public void PlayParachute() => parachute.Play();

    /// <summary>Folds the parachute away; the routine ends once it has.</summary>
    public IEnumerator<Wait> CollectParachute()
    {
        parachute.Collect();
        yield return Wait.While(() => parachute.IsCollecting);
    }

    public void PlayBounce()
    {
        IsBouncing = true;
        avatar.Node.StopTweens();
        avatar.Node.Scale = Vector2.One;
        avatar.Node.ScaleTo(new Vector2(1 + BounceAmount, 1 - BounceAmount), BounceTime / 2, Ease.OutQuad).Yoyo(2)
            .OnComplete(HandleBounceCompleted);
    }

    public void HandleBounceCompleted() => IsBouncing = false;

    // A bounce that is switched off halfway never completes; nothing may wait for it.
    protected override void OnDisable() => IsBouncing = false;
}
