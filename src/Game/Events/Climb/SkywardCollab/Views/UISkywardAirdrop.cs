namespace Boltwick.Game.Events.Climb;

/// <summary>The crate under its parachute. It drops in, drifts about while it can be opened, and floats off.</summary>
public sealed class UISkywardAirdrop : Component
{
    public const float Size = 170;
    private const float ShowTime = 0.5f, HideTime = 0.4f;

    private readonly VXButton button;
    private Action? _onShown, _onHidden;

    public UISkywardAirdrop() => Content = MainContainer = new Node().Holding(
        button = Tappable(HandleClicked, Layered(Sparkles(Size), Picture(Art.Skyward.Crate, Size).Pulsing())).Named("Airdrop"));

    public Action? onClicked { get; set; }

    public Node MainContainer { get; }

    public void PlayShow(Action done)
    {
        _onShown = done;
        AudioAssistant.Instance.PlaySfx(Sounds.Events.Airdrop);
        button.Node.Position = new Vector2(0, 400);
        button.Node.Alpha = 0;
        Tween.Sequence(this).Then(button.Node.MoveTo(Vector2.Zero, ShowTime, Ease.OutBack))
            .And(button.Node.FadeTo(1, ShowTime / 2)).Then(HandleShown);
    }

    public void PlayHide(Action done)
    {
        _onHidden = done;
        Tween.Sequence(this).Then(button.Node.MoveTo(new Vector2(0, 500), HideTime, Ease.InBack))
            .And(button.Node.FadeTo(0, HideTime)).Then(HandleHidden);
    }

    public void HandleShown()
    {
        var done = _onShown;
        _onShown = null;
        done?.Invoke();
    }

    public void HandleHidden()
    {
        var done = _onHidden;
        _onHidden = null;
        done?.Invoke();
    }

    public void CleanUp() => _onShown = _onHidden = null;

    private void HandleClicked() => onClicked?.Invoke();
}
