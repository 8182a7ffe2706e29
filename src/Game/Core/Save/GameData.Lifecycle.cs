using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Core;

partial class GameData
{
    /// <summary>Lets the records hear of level results and of changes to the player, for the rest of the run.</summary>
    public void Init()
    {
        var hub = EventGlobalManager.Instance;
        hub.OnLevelWin.Add(HandleLevelWon);
        hub.OnLevelLose.Add(HandleLevelLost);
        hub.OnLevelLose.Add(ResetLevelAssist);
        hub.OnJoinedGuild.Add(VerifySkywardCollab);
        hub.OnGuildLeft.Add(VerifySkywardCollab);
        hub.OnGotKickedFromGuild.Add(VerifySkywardCollab);
        hub.OnGuildLeaveFromChange.Add(LeaveSkywardCollab);
        hub.OnCustomizeProfile.Add(SkywardCollabController.UpdateCurrentUserProfile);
        hub.OnChangeName.Add(SkywardCollabController.UpdateCurrentUserProfile);
    }

    /// <summary>Completes what an older version or the cloud left out, and renews the records whose time is over.</summary>
    public void VerifyData(bool verifyGeneralData)
    {
        NullRepair.Repair(this);
        DateRepair.Repair(this);
        privateData.VerifyData();
        if (verifyGeneralData) generalData.VerifyData();
        user.VerifyExtraLevelData(ConfigManager.Instance.gameCfg.LevelConfig, generalData.Level);
    }

    /// <summary>
    /// Makes the copies that were pulled from the cloud the live records; null keeps the local one. They are repaired only
    /// then, because the repair of each record also writes into the live ones.
    /// </summary>
    public void InstallPulled(UserGeneralData? pulledGeneral, UserPrivateData? pulledPrivate)
    {
        generalData = pulledGeneral ?? generalData;
        privateData = pulledPrivate ?? privateData;
        VerifyData(verifyGeneralData: true);
    }

    public void Tick() => privateData.Tick();

    /// <summary>The player's level has already been raised.</summary>
    private void HandleLevelWon(int level)
    {
        privateData.TreasureClimbData?.TryProgressPlayersByLevel(true);
        privateData.CloudChasersData?.TryProgressFloor();
    }

    private void HandleLevelLost(int level)
    {
        privateData.TreasureClimbData?.TryProgressPlayersByLevel(false);
        privateData.CloudChasersData?.Fall();
    }

    private static void VerifySkywardCollab() => SkywardCollabController.ForceVerifyData(false);

    /// <summary>The old guild's id may still be set, as the player is on the way to another.</summary>
    private static void LeaveSkywardCollab() => SkywardCollabController.ForceVerifyData(true);

    /// <summary>Losing in spite of the help starts the count towards the next help again.</summary>
    private void ResetLevelAssist(int level) => user.levelAssistDataMap.GetValueOrDefault(level)?.TryResetData();
}
