/*
 * Joins a chest figure to its rewards, a spark burst and turning rays. Init comes first: it sets
 * the contents, scale and look, and leaves the chest shut with its effects off. ChestSpawn and
 * ChestOpen are routines, which do nothing until the caller runs them.
 */
namespace Boltwick.Game.Economy;

/// <summary>A chest with rewards in it, which <see cref="RewardController.ChestJumpOut"/> can take onto the overlay.</summary>
public sealed class RewardChest : VXComponent
{
    public const float FullScale = 1.25f;

    /// <summary>Seconds from leaving a screen to standing still on the overlay.</summary>
    public const float JumpTime = 1;

    private const float SpawnTime = 0.75f;
    private const float SpawnIdleDelay = 0.2f;

    private static readonly ParticleEffect Fountain = Effects.SparkleBurst with
    {
        Burst = 34,
        Direction = (25, 155),
        Speed = (500, 1500),
        Life = (0.6f, 1.1f),
        Size = (40, 84),
        Gravity = 500,
    };

    private readonly UIChest figure = new(RewardChestType.Small);
    private readonly Particles openFx = new(Fountain);
    private readonly Node openIdleFx = Rays(UIChest.Side * 2).At(0, 20).Inactive();

    public RewardChest() => Content = new Node().Sized(UIChest.Side).Holding(openIdleFx, figure, openFx);

    /// <summary>The configuration's own list.</summary>
    public List<RewardConfig> Rewards { get; private set; } = [];

    /// <summary>
    /// The figure alone, without the rays and sparks, so a bump here leaves those and the scale set
    /// by Init untouched.
    /// </summary>
    public Node Root => figure.Node;

    public bool IsOpen => figure.IsOpen;

    public void Init(RewardChestConfig rewardChestConfig, float scale = 1)
    {
        (Rewards, Node.Zoom) = (rewardChestConfig.rewards, scale);
        figure.SetType(rewardChestConfig.chestType);
        Idle();
        DisableFx();
    }

    public void Idle()
    {
        // Without this, an opening under way would still end by switching the figure to its open
        // idle.
        figure.CleanUp();
        figure.PlayIdleClose();
    }

    public void OpenIdle() => figure.PlayIdleOpen();

    /// <summary>For a chest that was claimed before.</summary>
    public void ChestOpenInstant() => OpenIdle();

    public void DisableFx()
    {
        openFx.Stop(clear: true);
        openIdleFx.Active = false;
    }

    public void PlayLandSound()
    {
        AudioAssistant.Instance.PlaySfx(Sounds.Rewards.ChestLand);
        Root.Bump(0.1f);
    }

    public IEnumerator<Wait> ChestSpawn()
    {
        // Replaces the scale given to Init.
        Node.Zoom = 1;
        DisableFx();
        Node.PopIn(SpawnTime).OnComplete(PlayLandSound);
        // Idling starts 0.2 seconds into a pop-in of 0.75, so this routine ends before the landing
        // sound.
        yield return Wait.Seconds(SpawnIdleDelay);
        Idle();
    }

    /// <summary>Ends as the lid flies up.</summary>
    public IEnumerator<Wait> ChestOpen()
    {
        figure.PlayOpen();
        // Matches the moment at which the figure's clip switches to open, as long as openDuration
        // keeps its default; the sound and sparks then meet the lid.
        yield return Wait.Seconds(UIChest.PopTime);
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
        openIdleFx.Active = true;
        openIdleFx.PopIn();
        openFx.Play();
    }
}
