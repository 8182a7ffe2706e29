/*
 * Animates a chest made of a body and a lid with three clips: shut idle, opening and open idle.
 * The lid's visibility is the open state itself, which SetOpen writes together with the body's art
 * and IsOpen reads. PlayOpen starts the opening clip, whose event opens the figure midway, and a
 * tween that ends in the open idle and calls the handler. That tween outlives a change of clip, so
 * CleanUp has to come before shutting a chest that may be opening.
 */
namespace Boltwick.Game.Economy;

/// <summary>A chest's figure: it breathes while shut, rattles and springs open, and then stands open.</summary>
public sealed class UIChest : VXComponent
{
    /// <summary>Of the square that a chest takes at scale 1, in pixels.</summary>
    public const float Side = 384;

    /// <summary>Seconds into the opening at which the lid flies up.</summary>
    public const float PopTime = 0.9f;

    private const float OpenLength = 1.3f;
    private const string IdleClose = "Idle_Close", Open = "Open", IdleOpen = "Idle_Open";

    /// <summary>Seconds that the opening is stretched to.</summary>
    public float openDuration = OpenLength;

    private readonly Sprite body, lid;
    private readonly Animator animationController;
    private RewardPrefabConfig.ChestArt art;
    private Tween? opening;

    public UIChest(RewardChestType type)
    {
        art = Cfg.gameCfg.rewardPrefabConfig.GetChestPrefab(type);
        // The body holds the lid, so squashing the body carries the lid along.
        body = new Sprite(art.Base).Docked(Anchors.Bottom).Holding(lid = new Sprite(art.Lid));
        Content = new Node().Sized(Side).Holding(body).With(animationController = new Animator(
            new Clip(IdleClose, 2.4f).Looping().ScaleY(body, 1, 1.03f, 1)
                .Y(lid, (1.7f, 0), (1.82f, 9, Ease.OutQuad), (1.94f, 0, Ease.InQuad), (2.03f, 4, Ease.OutQuad), (2.12f, 0)),
            new Clip(Open, OpenLength)
                .Turn(body, (0, 0), (0.1f, 4), (0.2f, -5), (0.3f, 6), (0.4f, -7), (0.5f, 7), (0.62f, 0))
                .Y(lid, (0, 0), (0.15f, 10), (0.25f, 0), (0.35f, 16), (0.45f, 0), (0.55f, 22), (0.65f, 0))
                .ScaleY(body, (0.6f, 1), (0.85f, 0.76f), (0.97f, 1.2f, Ease.OutQuad), (OpenLength, 1, Ease.OutBack))
                .ScaleX(body, (0.6f, 1), (0.85f, 1.16f), (0.97f, 0.9f, Ease.OutQuad), (OpenLength, 1, Ease.OutBack))
                .Event(PopTime, () => SetOpen(true)),
            new Clip(IdleOpen, 2).Looping().ScaleY(body, 1, 1.02f, 1)));
    }

    public bool IsOpen => !lid.Active;

    public void Init() => PlayIdleClose();

    public void SetType(RewardChestType type)
    {
        art = Cfg.gameCfg.rewardPrefabConfig.GetChestPrefab(type);
        // Applies the new art while keeping the chest open or shut as it was.
        SetOpen(IsOpen);
    }

    public void PlayIdleClose() => Idle(isOpen: false);

    public void PlayIdleOpen() => Idle(isOpen: true);

    public void PlayOpen(Action? openCompleteHandler = null)
    {
        // A second call during an opening drops the first one's end, and its handler is not
        // called.
        CleanUp();
        // Starts shut even if the chest stood open; the clip's event opens it again.
        SetOpen(false);
        // A duration of 2.6 seconds plays the 1.3 second clip at speed 0.5, which moves the lid's
        // flight from 0.9 to 1.8 seconds.
        animationController.Play(Open, speed: OpenLength / openDuration);
        opening = Tween.After(this, openDuration, () =>
        {
            PlayIdleOpen();
            openCompleteHandler?.Invoke();
        });
    }

    /// <summary>Calls off the end of an opening, and its handler with it.</summary>
    public void CleanUp() => opening?.Stop();

    /// <summary>
    /// Being enabled starts the idle that fits the current state; it does not resume an opening.
    /// </summary>
    protected override void OnEnable() => Idle(IsOpen);

    private void Idle(bool isOpen)
    {
        SetOpen(isOpen);
        animationController.Play(isOpen ? IdleOpen : IdleClose);
    }

    /// <summary>
    /// The lid gets its art even while hidden, so it looks right when the chest is shut later.
    /// </summary>
    private void SetOpen(bool isOpen) => (body.Art, lid.Art, lid.Active) = (isOpen ? art.Open : art.Base, art.Lid, !isOpen);
}
