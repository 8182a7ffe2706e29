namespace Boltwick.Game.Ui;

/// <summary>
/// Plays a popup's hide animations once for each showing; their end is what closes the popup. From the first tap to
/// the next showing its node takes no presses, so a second tap during the leave pays or claims nothing twice.
/// </summary>
public sealed class PopupAnimCloser(UIAnimationGroup animHideGroup) : Component
{
    private bool _isClosable;
    private bool _hasLocked;

    public void Close()
    {
        if (!_isClosable) return;
        _isClosable = Node.Interactable = false;
        _hasLocked = true;
        animHideGroup.PlayAnims();
    }

    /// <summary>
    /// The box may be a face inside the panel rather than its root, which the panel's own opening would not reach:
    /// the lock that <see cref="Close"/> set is lifted here, at the next showing.
    /// </summary>
    protected override void OnEnable()
    {
        if (_hasLocked) Node.Interactable = true;
        _isClosable = true;
        _hasLocked = false;
    }
}
