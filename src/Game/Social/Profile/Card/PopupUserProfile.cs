using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A player's card and achievements. The player's own can be edited from here.</summary>
public sealed partial class PopupUserProfile : UIPanel
{
    private readonly ProfileGeneralInfo generalInfo;
    private readonly ProfileAchievement achievements;
    private readonly PopupAnimCloser animCloser;
    private readonly Node infoGroup, loading, error;

    /// <summary>Counts the showings, so that a profile which arrives late does not replace a later one.</summary>
    private int showing;

    public static PopupUserProfile? Instance => Showing<PopupUserProfile>();

    /// <summary>Reads the profile from the cloud, unless it is the player's own.</summary>
    public static void Show(string? userID, bool editable = false)
    {
        var me = Gm.data.generalData;
        if (userID == me.UserID) Show(me, userID, editable);
        else Open<PopupUserProfile>().Load(userID, editable).Forget();
    }

    public static void Show(UserGeneralData generalData, string? userID, bool editable) =>
        Open<PopupUserProfile>().Display(generalData, userID, editable);

    public static void ShowMine() => Show(Gm.data.generalData.UserID, editable: true);

    public override void OnAppear()
    {
        base.OnAppear();
        isInited = true;
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_user_profile");
    }

    private async Task Load(string? userID, bool editable)
    {
        var asked = ShowOnly(loading);
        var record = string.IsNullOrEmpty(userID) ? null : await FirestoreManager.Instance.GetGeneralDataFromAnUser(userID);
        if (asked != showing) return;

        if (record == null) ShowOnly(error);
        else Display(record, userID, editable);
    }

    private void Display(UserGeneralData record, string? userID, bool editable)
    {
        ShowOnly(infoGroup);
        achievements.Initialize(record);
        generalInfo.Initialize(record, userID, editable);
    }

    private int ShowOnly(Node view)
    {
        (infoGroup.Active, loading.Active, error.Active) = (view == infoGroup, view == loading, view == error);
        return ++showing;
    }
}
