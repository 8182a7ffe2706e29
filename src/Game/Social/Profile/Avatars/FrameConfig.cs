namespace Boltwick.Game.Social;

public sealed class FrameConfig
{
    public required ProfileFrame frameID;
    public required Artwork frameSprite;
    public bool enableSparkle;

    /// <summary>Drawn a little larger than the picture that it frames.</summary>
    public bool isSpecial;

    public bool isFree;

    /// <summary>What a tap on the locked frame says.</summary>
    public Phrase unlockConditionLs;

    public bool MustUnlockToUse => !isFree;
}
