namespace Boltwick.Game.Core;

/// <summary>Shows the frames on the first sprite at or below its node.</summary>
public class SpriteFBFAnimationController : BaseFBFAnimationController
{
    private Sprite? _spriteRenderer;

    public override void Init() => _spriteRenderer = Node.Find<Sprite>();

    protected override void SetSprite(Artwork sprite) => _spriteRenderer?.Art = sprite;
}
