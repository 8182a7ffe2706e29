/*
 * Shows one guild from the sheet that Init receives, and keeps the screen in step with what the
 * leader does to its members. _guildData feeds the card and _memberCellViewDataList feeds the
 * scrolling rows. A kick or an accepted request changes both, and DisplayChangedMembers then
 * redraws from them without waiting for the cloud. Init must run before the actions are of use,
 * since until then the guild is blank and its ID empty.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A guild's card and members. What the leader does shows here at once, while the cloud catches up.</summary>
public sealed partial class GuildInfoPanel : VXComponent
{
    private readonly GuildBadge guildBadge;
    private readonly Label guildNameText;
    private readonly Label guildDescriptionText;
    private readonly Label membersText;
    private readonly Label scoreValueText;
    private readonly Label requireLevelValueText;
    private readonly Label receptionText;
    private readonly VXButton editButton;
    private readonly Dictionary<GuildActiveStatus, IElement> guildActivityStatusMap;
    private readonly Dictionary<GuildRelationStatus, IElement> guildRelationStatusMap;
    private readonly GuildRequestJoinList requestToJoinList;
    private readonly RecyclingList<GuildMemberCellViewData> scroller;
    private readonly ScrollDetector scrollDetector;
    private readonly ViewUserProfileTooltip viewProfileTooltip;
    private readonly Node loading;
    private readonly Node errorPanel;
    /// <summary>
    /// The rows on show, one for each entry in _guildData.Members. Whoever adds or removes a member
    /// has to change both, or the rows and the card's count drift apart.
    /// </summary>
    private List<GuildMemberCellViewData> _memberCellViewDataList = [];
    private GuildData _guildData = new();
    private string _guildID = "";

    public void Init(GuildSheet sheet)
    {
        (_guildData, _guildID) = (sheet.Guild, sheet.GuildID);
        errorPanel.Active = false;
        editButton.Active = sheet.CanEdit;
        ShowOnly(guildRelationStatusMap, sheet.Relation);
        ShowOnly(guildActivityStatusMap, sheet.Activity);
        // The members come first, since the player's own level counts towards the score.
        DisplayMemberItems(sheet.CanEdit);
        DisplayGuildInfo(_guildData);
        // The list works on the sheet's own List, so answered requests disappear from the sheet
        // too.
        requestToJoinList.Init(sheet.RequestsToJoin);
        // Called by hand, because the request list raises its event when a request is answered and
        // not when it is filled.
        UpdateRequestList(sheet.RequestsToJoin.Count > 0);
        viewProfileTooltip.HideTooltip();
    }

    /// <summary>
    /// Also handed to the edit popup and to the service's OnCompleteEditGuild, so it redraws the
    /// card alone and leaves the rows as they are.
    /// </summary>
    public void DisplayGuildInfo(GuildData guildData)
    {
        guildBadge.SetBadge(guildData.GuildBadge);
        (guildNameText.Text, guildDescriptionText.Text) = (guildData.GuildName, guildData.Description ?? "");
        membersText.Text = $"{guildData.Members.Count}/{guildData.MaxCapacity}";
        // The score is worked out from the members and not stored: levels 10, 20 and 30 give 60.
        // It is right only while Members is up to date.
        scoreValueText.Text = guildData.Members.Values.Sum(member => member.Level).ToFormatString();
        requireLevelValueText.Text = $"{guildData.RequiredLevel}";
        receptionText.Phrase = guildData.OpenType == Guilds.OpenToAll ? Strings.Guild.Open : Strings.Guild.Restricted;
    }

    public void EditGuild()
    {
        PopupEditGuild.Show(_guildID, _guildData, DisplayGuildInfo);
        Guilds.Track("edit_club");
    }

    private static void ShowOnly<TStatus>(Dictionary<TStatus, IElement> map, TStatus shown) where TStatus : Enum
    {
        // Switches on the element of the given status and the others off. A status that the map
        // lacks leaves them all hidden.
        foreach (var (status, element) in map) element.Node.Active = status.Equals(shown);
    }

    private void DisplayMemberItems(bool isLeader)
    {
        var myID = Guilds.Me.UserID ?? "";
        // The player's own record is brought up to date before the rows and the score read it.
        // Someone who is not a member of this guild has no record here, and the step is skipped.
        if (_guildData.Members.TryGetValue(myID, out var mine)) GuildMemberData.UpdateLocalUserGuildMemberData(mine);
        // Sorted once, here, with the highest level on top. A leader gets a kick button on the
        // rows of others but not on their own.
        _memberCellViewDataList =
        [
            .. _guildData.Members
                .Select(member => new GuildMemberCellViewData(member.Key, member.Value, isLeader && member.Key != myID))
                .Order(new GuildMemberComparer()),
        ];
        scroller.Show(_memberCellViewDataList);
    }

    /// <summary>
    /// The popup opens from the tooltip's button. A tap on the row itself just toggles the tooltip
    /// at that cell.
    /// </summary>
    private void ToggleShowButtonViewProfile(GuildMemberItemCellView cell, string userID) => viewProfileTooltip.Toggle(cell, () =>
    {
        PopupUserProfile.Show(userID, editable: false);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonProfile, "club_member");
    });

    private void KickMember_OnClick(GuildMemberCellViewData row)
    {
        Guilds.Press("kick_member");
        viewProfileTooltip.HideTooltip();
        // Nothing is removed until the leader confirms. The service call is then not waited for,
        // and the row and the member go at once.
        PopupConfirmKickGuildMember.Show(row, onRemove: () =>
        {
            Guilds.Service.KickMember(row.UserID).Forget();
            // Rows are records and so are compared by value. An equal row is found even if it is
            // not the same object.
            _memberCellViewDataList.Remove(row);
            _guildData.Members.Remove(row.UserID);
            DisplayChangedMembers();
        });
    }

    private void PredictAddMember(GuildRequestToJoinData request)
    {
        var member = new GuildMemberData
        {
            MemberName = request.UserName,
            ProfileAvatarData = request.ProfileAvatarData,
            ProfileThemeID = request.ProfileThemeID,
            Level = request.Level,
        };
        // Someone who is already a member is not added again, which would give two rows for one
        // person.
        if (!_guildData.Members.TryAdd(request.UserID, member)) return;
        // Goes to the end of the list whatever the level is. The order by level comes back with
        // the next Init.
        _memberCellViewDataList.Add(new GuildMemberCellViewData(request.UserID, member, CanIKickThisMember: true));
        DisplayChangedMembers();
    }

    private void DisplayChangedMembers()
    {
        // Keeps the scroll position, so the list does not jump to the top under the leader's
        // finger.
        scroller.Show(_memberCellViewDataList, keepOffset: true);
        DisplayGuildInfo(_guildData);
        membersText.Bump();
        scoreValueText.Bump();
    }

    private void UpdateRequestList(bool stillAppear) => requestToJoinList.Active = stillAppear;
}
