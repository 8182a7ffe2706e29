/*
 * Holds the join requests that the leader can accept or remove. Both answers go through Take,
 * which drops the request from the list, redraws and tells listeners whether any are left. After
 * that an accepted request is announced through acceptRequestEvent, so that the panel can add the
 * member, and the service is called last.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>The requests that wait for the leader. An answered one leaves at once, before the cloud has heard.</summary>
public sealed class GuildRequestJoinList : Component
{
    private const float Gap = 10;

    /// <summary>The half row tells that the list scrolls.</summary>
    private const float MostRowsInView = 2.5f;

    public readonly Signal<GuildRequestToJoinData> acceptRequestEvent = new();

    /// <summary>Whether requests remain.</summary>
    public readonly Signal<bool> updateListEvent = new();

    private readonly RecyclingList<GuildRequestToJoinData> requestJoinScroller;
    private readonly Label title;
    private List<GuildRequestToJoinData> _requestPendingDataList = [];

    public GuildRequestJoinList() => Content = Column(
        title = Text(TextStyles.Small),
        requestJoinScroller = new RecyclingList<GuildRequestToJoinData>(Gap).Rows(GuildRequestToJoinItemCellView.Height,
            () => new GuildRequestToJoinItemCellView(CellViewRequestAccept, CellViewRequestRemove),
            (cell, request, _) => cell.SetData(request)).Wide(GuildKit.PageWidth - 32))
        .Spaced(12).Padded(16, 16).On(Shade());

    public void Init(List<GuildRequestToJoinData> requestPendingDataList)
    {
        // Keeps the caller's list and not a copy, so Take removes requests from that one too.
        _requestPendingDataList = requestPendingDataList;
        Reload();
        // Reload keeps the scroll position, which suits an answered request. A new set has to
        // start at the top.
        requestJoinScroller.Offset = 0;
    }

    private void CellViewRequestAccept(GuildRequestToJoinData requestData)
    {
        if (!Take(requestData)) return;
        acceptRequestEvent.Raise(requestData);
        Guilds.Service.AcceptJoinGuildRequest(requestData.UserID);
    }

    private void CellViewRequestRemove(GuildRequestToJoinData requestData)
    {
        if (Take(requestData)) Guilds.Service.RemoveJoinGuildRequest(requestData.UserID);
    }

    /// <summary>
    /// False means that nothing was changed and the answer must not be sent: there is no network,
    /// or the request is no longer in the list, as after a second tap.
    /// </summary>
    private bool Take(GuildRequestToJoinData requestData)
    {
        if (!AuthManager.CheckNetwork() || !_requestPendingDataList.Remove(requestData)) return false;
        Reload();
        updateListEvent.Raise(_requestPendingDataList.Count > 0);
        return true;
    }

    private void Reload()
    {
        var count = _requestPendingDataList.Count;
        title.Format(Strings.Guild.Requests, count);
        // A row takes 132 + 10 = 142, and the last gap is cut off. One request gives 132, two give
        // 274, and three or more stop at 2.5 * 142 - 10 = 345. An empty list keeps the height of
        // one row.
        requestJoinScroller.Height = Math.Clamp(count, 1, MostRowsInView) * (GuildRequestToJoinItemCellView.Height + Gap) - Gap;
        requestJoinScroller.Show(_requestPendingDataList, keepOffset: true);
    }
}
