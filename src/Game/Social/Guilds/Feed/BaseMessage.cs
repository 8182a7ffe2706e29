namespace Boltwick.Game.Social;

/// <summary>One of the looks that a row of the feed can have.</summary>
public abstract class BaseMessage : VXComponent
{
    protected MessageCellViewData? _cellViewData;

    public virtual void Init(MessageCellViewData cellViewData) => _cellViewData = cellViewData;

    protected void ViewMemberProfile()
    {
        if (_cellViewData?.messageData.OwnerID is { } ownerID) PopupUserProfile.Show(ownerID, editable: false);
    }
}
