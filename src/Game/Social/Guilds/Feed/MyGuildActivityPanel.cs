/*
 * Runs the guild page around its feed: subscriptions, network state, chatting and scrolling.
 * TurnOn fills the header and starts the network checker, whose connect callbacks lead to
 * InitMessageData. Changes to the rows arrive at CheckRefreshMessages, which redraws at once or,
 * while CanUpdateDisplayMessages is false, through a waiting routine. ResizeScroller then decides
 * whether the view follows to the end. OnDestroy takes off the listeners that Init adds, so the
 * two must be kept in step.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>A member's guild page: the guild's name, its feed, and the bar for chatting and asking for lives.</summary>
public sealed partial class MyGuildActivityPanel : VXComponent, INetworkRequired
{
    /// <summary>A view that is within this many pixels of the end follows new messages.</summary>
    private const float FollowReach = 100;

    private const float ScrollTime = 0.3f;
    private const float ResumeDelay = 0.1f;

    private readonly Label myGuildName;
    private readonly GuildBadge myGuildBadge;
    private readonly RecyclingList<MessageCellViewData> scroller;
    private readonly InputField chatInputField;
    private readonly ButtonLifeRequest lifeRequestButton;
    private readonly NetworkChecker networkChecker = new();
    private readonly Node chatBar;
    private readonly Node noInternetWarning;
    private readonly Node quietSign;
    private readonly Node loading;
    private readonly Node error;
    /// <summary>
    /// The redraw that is waiting, kept so that a newer change can replace it.
    /// </summary>
    private Routine? _checkDisplayCrt;
    /// <summary>
    /// Makes the next ResizeScroller go to the end wherever the view stands; that call also clears
    /// it.
    /// </summary>
    private bool _needScrollToLastMessage;

    /// <summary>False while a life request's bar fills, which reloading the list would cut short.</summary>
    public static bool CanUpdateDisplayMessages { get; set; } = true;

    // The feed goes on while its page is switched off, so these listeners stay until it is destroyed.
    public void Init()
    {
        Evm.OnLeavedGuild.Add(HandleLeftGuild);
        Evm.OnGotKickedFromGuild.Add(HandleGotKick);
        Evm.OnSignInSucceed.Add(ClearAllMessages);
        Guilds.Service.OnCompleteEditGuild.Add(ReDisplayGuildInfo);
        Guilds.Service.OnSendLifeRequest.Add(PredictHideOldLifeRequest);
    }

    public void TurnOn()
    {
        myGuildName.Text = Guilds.Me.GuildName ?? "";
        myGuildBadge.SetBadge(Guilds.Me.GuildBadge);
        lifeRequestButton.SetVisual();
        networkChecker.Init(this);
    }

    public void Celebrate()
    {
        myGuildBadge.Bump();
        myGuildBadge.Sparkle();
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Unlock);
    }

    public void OnNetworkFirstConnect() => OnNetworkReconnect();

    /// <summary>
    /// Serves the first connection too, since InitMessageData works out whether the feed must be
    /// read or only shown.
    /// </summary>
    public void OnNetworkReconnect()
    {
        (noInternetWarning.Active, chatBar.Active) = (false, true);
        InitMessageData();
    }

    /// <summary>
    /// Only the bar gives way to the warning; the rows already loaded stay in view.
    /// </summary>
    public void OnNetworkDisconnect() => (noInternetWarning.Active, chatBar.Active) = (true, false);

    public void ClickSendChat()
    {
        Guilds.Track("send_chat");
        if (chatInputField.Text == "") return;

        // No row is added here. It comes through OnNewMessageCome, and the flag makes that redraw
        // scroll to it even if the player has scrolled far up.
        _needScrollToLastMessage = true;
        Guilds.Service.SendGuildChat(chatInputField.Text);
        AnalyticManager.TrackGuildChatMessage();
        chatInputField.Text = "";
    }

    public void ShowMyGuildInfo()
    {
        PopupGuildInfo.Show(Guilds.Me.GuildID ?? "");
        Guilds.Press("my_guild", ContentTypeValue.ButtonProfile);
    }

    public void JumpToScrollPosition(float scrollPos) => scroller.Offset = scrollPos;

    protected override void OnEnable() => Listen(Evm.OnEverySecondTick, RenewListening);

    protected override void OnDestroy()
    {
        Evm.OnLeavedGuild.Remove(HandleLeftGuild);
        Evm.OnGotKickedFromGuild.Remove(HandleGotKick);
        Evm.OnSignInSucceed.Remove(ClearAllMessages);
        Guilds.Service.OnCompleteEditGuild.Remove(ReDisplayGuildInfo);
        Guilds.Service.OnSendLifeRequest.Remove(PredictHideOldLifeRequest);
    }

    /// <summary>
    /// Refreshes the badge alone; the name is written in TurnOn.
    /// </summary>
    private void ReDisplayGuildInfo(GuildData guildData) => myGuildBadge.SetBadge(guildData.GuildBadge);

    private void CheckRefreshMessages()
    {
        // Each change stops the routine before it, so several changes during a pause end in one
        // redraw. A panel that is not running starts no routine and redraws at once.
        _checkDisplayCrt?.Stop();
        if (CanUpdateDisplayMessages || !IsRunning) ResizeScroller();
        else _checkDisplayCrt = Run(ResizeWhenAllowed());
    }

    private IEnumerator<Wait> ResizeWhenAllowed()
    {
        yield return Wait.Until(() => CanUpdateDisplayMessages);
        yield return Wait.Seconds(ResumeDelay);
        // The rows are taken from the list only now, so this one redraw covers what changed during
        // the wait.
        ResizeScroller();
    }

    private void ResizeScroller()
    {
        // Decided before Refresh, because new rows raise MaxOffset. At 950 of 1000 the view is
        // within reach and follows; after a row that adds 200 the threshold would be 1100, and the
        // same view would seem to have left the end. A jump under way counts as following.
        var follows = _needScrollToLastMessage || scroller.IsJumping || scroller.Offset >= scroller.MaxOffset - FollowReach;
        _needScrollToLastMessage = false;
        Refresh();
        if (follows) ScrollToLastMessage(instant: false);
    }

    private void Refresh()
    {
        scroller.Show(messagesDataList, keepOffset: true);
        // An empty list alone is not enough: it is also empty while the feed is being read or
        // after a read has failed.
        quietSign.Active = _messageInited && messagesDataList.Count == 0;
    }

    private void ScrollToLastMessage(bool instant) =>
        scroller.ScrollTo(scroller.MaxOffset, instant ? 0 : ScrollTime, Ease.OutQuad);
}
