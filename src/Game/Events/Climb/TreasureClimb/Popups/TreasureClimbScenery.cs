/*
 * Draws the picture behind the start dialog's timer from fixed positions, with the player's own
 * avatar as the climber. The layout is built once, while the avatar is set up again on each
 * enable.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>The climb's illustration: platforms rising through the sky to a glowing chest, and a climber on the way up.</summary>
public sealed class TreasureClimbScenery : Component
{
    private const float PlatformWidth = 210;

    private readonly UITreasureClimbAvatar climber = new();

    public TreasureClimbScenery()
    {
        var chest = new UIChest(RewardChestType.Big).Zoomed(0.5f);
        // The sky is far larger than this 380-high node, so the holder has to clip it, as the
        // start dialog does.
        Content = new Node().Sized(DialogWidth, 380).Holding(
            new Sprite(Art.TreasureClimb.Sky).Sized(1080, 1920).At(0, 300),
            Platform(Art.TreasureClimb.Platform).At(-250, -130),
            Platform(Art.TreasureClimb.PlatformHard).At(0, -40),
            Platform(Art.TreasureClimb.Platform).At(250, 20),
            Rays(340).At(250, 100),
            chest.At(250, 100).Bobbing(8, 1.6f),
            climber.Node.At(-250, -110).Bobbing(10, 0.7f));
        chest.PlayIdleClose();
    }

    /// <summary>
    /// Keeps a 256 by 176 proportion: a width of 210 gives a height of 144.375.
    /// </summary>
    private static Sprite Platform(Artwork art) => new Sprite(art).Sized(PlatformWidth, PlatformWidth * 176 / 256);

    /// <summary>
    /// Reads the profile here and not in the constructor, so an avatar changed in the meantime
    /// shows at the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        climber.Init();
        climber.SetProfile(GameManager.Instance.data.generalData.ProfileAvatarData);
    }
}
