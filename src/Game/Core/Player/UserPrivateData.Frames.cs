/*
 * Keeps the profile frames that the player owns and the choice of the one shown. A frame is owned
 * while its id is in UnlockedFrameIDs; a timed one also has an entry in FrameExpireDatas, so an
 * owned id without an entry lasts for good. The shown id sits in the live public record, which is
 * why these methods reach it through the game manager.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Core;

partial class UserPrivateData
{
    private static ProfileAvatarData ShownAvatar => GameManager.Instance.data.generalData.ProfileAvatarData;

    public bool CheckFrameUnlocked(int frameID) => UnlockedFrameIDs.Contains(frameID);

    /// <param name="daysLimit">0 or less unlocks it for good.</param>
    /// <returns>False for a frame that is already owned, whose time is not extended.</returns>
    public bool TryUnlockFrame(ProfileFrame frameID, int daysLimit)
    {
        var id = (int)frameID;
        if (CheckFrameUnlocked(id)) return false;

        UnlockedFrameIDs.Add(id);
        if (daysLimit <= 0) return true;

        // An entry left over for this id is reused, so one frame does not collect two end times.
        var expiry = FindExpiry(id);
        if (expiry == null) FrameExpireDatas.Add(expiry = new FrameExpireData { FrameID = id });
        expiry.EndDateTime = TimerUtils.UtcNow.AddDays(daysLimit);
        return true;
    }

    public void UseFrame(ProfileFrame frameID)
    {
        if (!CheckFrameUnlocked((int)frameID)) return;

        ShownAvatar.FrameID = (int)frameID;
        EventGlobalManager.Instance.OnCustomizeProfile.Raise();
    }

    /// <summary>Also goes back to the first frame owned, whichever one was shown.</summary>
    public void RemoveFrame(ProfileFrame frameID)
    {
        UnlockedFrameIDs.RemoveAll(id => id == (int)frameID);
        if (FindExpiry((int)frameID) is { } expiry) FrameExpireDatas.Remove(expiry);
        ShowFirstFrame();
        EventGlobalManager.Instance.OnCustomizeProfile.Raise();
    }

    private void VerifyProfileData()
    {
        var expired = FrameExpireDatas.FindAll(expiry => expiry.EndDateTime <= TimerUtils.UtcNow);
        foreach (var expiry in expired)
        {
            UnlockedFrameIDs.Remove(expiry.FrameID);
            FrameExpireDatas.Remove(expiry);
        }
        // Runs after the lists are trimmed, so the fallback cannot land on a frame that has just
        // expired.
        if (expired.Exists(expiry => expiry.FrameID == ShownAvatar.FrameID)) ShowFirstFrame();
    }

    private FrameExpireData? FindExpiry(int frameID) => FrameExpireDatas.Find(expiry => expiry.FrameID == frameID);

    /// <summary>
    /// With no frame left, FirstOrDefault gives 0.
    /// </summary>
    private void ShowFirstFrame() => ShownAvatar.FrameID = UnlockedFrameIDs.FirstOrDefault();
}
