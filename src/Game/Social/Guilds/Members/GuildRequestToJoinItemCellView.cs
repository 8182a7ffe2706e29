/*
 * Shows one join request in the recycled list, with buttons to accept or remove it. SetData binds
 * the request, and a tap passes it to the callback given by the list, which decides whether the
 * answer counts. The press is reported in either case.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Someone who asks to join, and the leader's two answers.</summary>
public sealed class GuildRequestToJoinItemCellView : Component
{
    /// <summary>
    /// GuildRequestJoinList uses this for its rows and for the height of its view.
    /// </summary>
    public const float Height = 132;

    private readonly UserAvatar userAvatar;
    private readonly Label userNameText;
    private readonly Label levelText;
    private readonly Action<GuildRequestToJoinData> acceptClicked;
    private readonly Action<GuildRequestToJoinData> removeClicked;
    /// <summary>
    /// Starts as a blank request, so it is not null before the first SetData.
    /// </summary>
    private GuildRequestToJoinData _requestData = new();

    public GuildRequestToJoinItemCellView(Action<GuildRequestToJoinData> onAccept, Action<GuildRequestToJoinData> onRemove)
    {
        (acceptClicked, removeClicked) = (onAccept, onRemove);
        Content = Row(
            userAvatar = new UserAvatar(100),
            userNameText = GuildKit.NameLabel().Tall(60).Growing(),
            GuildKit.Figure(Strings.Guild.Level, levelText = Strong().Fitting(120), 140),
            IconButton(RemoveRequest, Tone.Red, Art.Icons.Close, 96),
            IconButton(AcceptRequest, Tone.Green, Art.Icons.Check, 96)).Padded(new Insets(20, 0, 20, 8)).On(Card(Tone.Cyan));
    }

    public void SetData(GuildRequestToJoinData requestData)
    {
        _requestData = requestData;
        userAvatar.Init(requestData.ProfileAvatarData);
        (userNameText.Text, levelText.Text) = (requestData.UserName, $"{requestData.Level}");
    }

    public void AcceptRequest()
    {
        // The list removes the request and redraws during this call, and may bind this cell to
        // another one. Nothing after it should rely on _requestData.
        acceptClicked(_requestData);
        Guilds.Press("accept_join_request");
    }

    public void RemoveRequest()
    {
        removeClicked(_requestData);
        Guilds.Press("remove_join_request");
    }
}
