/*
 * Edits a guild's badge, motto, open type and required level. Show stores the inputs, OnAppear
 * copies them into the controls, and SaveEdit writes the controls back into the same GuildData
 * before passing it to the callback, the event and the service. Until then the edits live only in
 * the controls and in _guildBadgeValue, so closing the form discards them.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>The leader's form: everything about the guild but its name.</summary>
public sealed partial class PopupEditGuild : UIPanel
{
    private readonly Label guildNameText;
    private readonly InputField guildMottoInput;
    private readonly GuildBadge guildBadge;
    private readonly FixedOptionsAdjustor openTypeAdjustor;
    private readonly NumberOptionsAdjustor requiredLevelAdjustor;
    private string _guildId = "";
    private GuildData _guildData = new();
    private Action<GuildData>? _onSave;
    /// <summary>
    /// Holds the badge on display, set together with the picture by ChangeBadge, because SaveEdit
    /// takes the badge from here.
    /// </summary>
    private int _guildBadgeValue;

    public static PopupEditGuild? Instance => Showing<PopupEditGuild>();

    /// <param name="guildData">Saving changes it in place.</param>
    public static void Show(string guildId, GuildData guildData, Action<GuildData>? onSave) =>
        Open<PopupEditGuild>(popup => (popup._guildId, popup._guildData, popup._onSave) = (guildId, guildData, onSave));

    public override void OnAppear()
    {
        base.OnAppear();
        (guildNameText.Text, guildMottoInput.Text) = (_guildData.GuildName, _guildData.Description ?? "");
        ChangeBadge(_guildData.GuildBadge);
        openTypeAdjustor.SetValue(_guildData.OpenType);
        requiredLevelAdjustor.SetValue(_guildData.RequiredLevel);
    }

    public void OpenBadgesList()
    {
        PopupChooseGuildBadge.Show(ChangeBadge);
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    public void SaveEdit()
    {
        // Returning before the first write keeps the caller's GuildData unchanged and the form
        // open when the check fails.
        if (!AuthManager.CheckNetwork()) return;

        (_guildData.Description, _guildData.GuildBadge) = (guildMottoInput.Text, _guildBadgeValue);
        (_guildData.OpenType, _guildData.RequiredLevel) = (openTypeAdjustor.GetValue(), requiredLevelAdjustor.GetValue());
        _onSave?.Invoke(_guildData);
        // The player's own profile holds a badge value too, so it is brought into line before the
        // event is raised.
        Guilds.Me.GuildBadge = _guildBadgeValue;
        Guilds.Service.OnCompleteEditGuild.Raise(_guildData);
        Guilds.Service.UpdateGuildInfo(_guildData);
        Guilds.Service.UpdateGuildElasticInfo(_guildId, _guildData);
        Close();
    }

    private void ChangeBadge(int badgeID) => guildBadge.SetBadge(_guildBadgeValue = badgeID);
}
