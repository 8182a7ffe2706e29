namespace Boltwick.Game.Ui;

/// <summary>Plays a popup's hide animations once for each showing; their end is what closes the popup.</summary>
public sealed class PopupAnimCloser(UIAnimationGroup animHideGroup) : Component
{
    private bool _isClosable;

    public void Close()
    {
        if (!_isClosable) return;
        _isClosable = Node.Interactable = false;
        animHideGroup.PlayAnims();
    }

    protected override void OnEnable() => _isClosable = true;
}
