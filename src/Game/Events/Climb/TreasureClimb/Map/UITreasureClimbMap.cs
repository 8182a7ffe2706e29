/*
 * Holds one avatar for the player, made once, and one per rival, made anew for each opening, and
 * moves them up the tower, onto the chests or down under a parachute. The caller runs CleanUp,
 * Init, InitBuildings, InitCurrentPlayer and InitPlayers before PlaceAvatars, then takes the list
 * from GetPlayerMoveDataList and hands it to MoveAvatars, which schedules itself again until the
 * climbers have reached their target levels. Climbers joins the round's data to the avatars by
 * index, so the rivals must come in the same order throughout.
 */
using Boltwick.Game.Core;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The round as a tower of ten platforms with a chest for each place at the top. It first stands every climber where the
/// player last saw them, then plays what happened since, one platform per step: climbs, falls under a parachute, and the
/// jumps onto the chests.
/// </summary>
public sealed partial class UITreasureClimbMap : VXComponent, UITreasureClimbMap.IMap
{
    private const float MoveIntervalDelay = 0.2f;
    private const float FadeDuration = 0.35f;
    private const float ChestJumpHeight = 80, ChestJumpDuration = 0.5f;

    private readonly UITreasureClimbAvatar currentPlayerAvatar;
    private readonly Node playersContainer;
    private readonly List<UIBuildingPlatform> platforms;
    private readonly List<UITreasureClimbChestPoint> chestPoints;
    private readonly TooltipControllerV2 tooltipController;
    /// <summary>
    /// In the order of the rivals given to InitPlayers; Climbers pairs the two by index.
    /// </summary>
    private readonly List<UITreasureClimbAvatar> _playerAvatars = [];
    /// <summary>
    /// Falls run outside the move sequence, so stopping that does not stop them; CleanUp does it
    /// through this list.
    /// </summary>
    private readonly List<Routine> _fallCoroutines = [];
    private Tween? _fade;
    private Sequence? _moves;

    public interface IMap
    {
        void HandleBuildingClicked(UIBuildingPlatform buildingPlatform);
    }

    private static TreasureClimbConfig Config => TreasureClimbConfig.Current;

    public static bool CheckPlayerMoveData(PlayerMoveData data) => data.level != data.targetLevel;

    public static bool CheckPlayerFall(PlayerMoveData data) => data.stopped != data.targetStopped;

    public void Init()
    {
        foreach (var chest in chestPoints) chest.Init();
    }

    public void Show()
    {
        // A fade still running from Hide would switch the map off when it completed.
        _fade?.Stop();
        (Active, Node.Interactable, Node.Alpha) = (true, true, 1);
    }

    public void Hide()
    {
        _fade?.Stop();
        // Taps are refused at once, while the map stays active until the fade is over, so that the
        // fade can be seen.
        Node.Interactable = false;
        tooltipController.HideTooltip();
        _fade = Node.FadeTo(0, FadeDuration).OnComplete(() => Active = false);
    }

    public void InitBuildings(IReadOnlyList<TreasureClimbData.LevelData> levels)
    {
        for (var i = 0; i < platforms.Count; i++)
        {
            platforms[i].Init(this);
            // A platform beyond the end of the levels list is shown as a plain one.
            platforms[i].ToggleOneshot(i < levels.Count && levels[i].IsOneShot);
        }
    }

    public void InitCurrentPlayer(UserGeneralData userGeneralData)
    {
        currentPlayerAvatar.Init();
        currentPlayerAvatar.SetProfile(userGeneralData.ProfileAvatarData);
        currentPlayerAvatar.ToggleCurrent(true);
        // The player's avatar is reused between openings, so it is put back among the rivals,
        // where SortAvatars and ChestAnchor expect it, whatever parent it has had since.
        currentPlayerAvatar.MainTransform.SetParent(playersContainer);
    }

    /// <summary>
    /// Appends without emptying the list, so CleanUp must come before a second call; otherwise
    /// Climbers would pair the new rivals with the old avatars.
    /// </summary>
    public void InitPlayers(IEnumerable<TreasureClimbData.Player> players)
    {
        foreach (var player in players)
        {
            var avatar = playersContainer.Add(new UITreasureClimbAvatar());
            avatar.Init();
            avatar.SetProfile(player.AvatarData);
            avatar.MainTransform.Zoom = currentPlayerAvatar.MainTransform.Zoom;
            _playerAvatars.Add(avatar);
        }
    }

    /// <summary>Everyone where the player last saw them. Those who had fallen are gone from the tower.</summary>
    public void PlaceAvatars(TreasureClimbData data, IReadOnlyList<TreasureClimbData.Player> players)
    {
        var climbers = Climbers(data, players).ToList();
        var groups = new Dictionary<int, UITreasureClimbAvatar?[]>();
        foreach (var (slot, climber) in climbers.Index())
        {
            climber.Avatar.Node.Active = !climber.ShownStopped;
            // A climber past the last platform is first stood on it: with ten platforms, level 10
            // gives index 9. The last loop then moves it to its chest if it belongs there.
            var platform = Math.Min(climber.ShownLevel, platforms.Count - 1);
            // A group has an entry per climber, null for those standing elsewhere, so a climber
            // keeps its slot from platform to platform. With five climbers, the third is entry 2
            // of five wherever it stands.
            if (!groups.TryGetValue(platform, out var group)) groups[platform] = group = new UITreasureClimbAvatar?[climbers.Count];
            group[slot] = climber.Avatar;
        }
        foreach (var (level, group) in groups)
        {
            if (level >= 0) platforms[level].Place(group);
        }

        foreach (var climber in climbers)
        {
            // Only a climber whose arrival was already shown starts on the chest; one with a climb
            // still to play waits on its platform for MoveAvatars.
            if (climber.Level >= TreasureClimbData.LevelCount && climber.Level == climber.ShownLevel)
                PlaceAvatarChest(climber.Avatar, climber.TopNumber);
        }
        SortAvatars();
    }

    public void PlaceAvatarChest(UITreasureClimbAvatar avatar, int chestNumber)
    {
        // A number with no chest leaves the avatar where PlaceAvatars stood it, on the top
        // platform.
        if (chestPoints.ElementAtOrDefault(chestNumber - 1) is not { } chest) return;

        chest.PlayIdleOpen();
        avatar.MainTransform.Position = ChestAnchor(chest);
    }

    /// <summary>Entry 0 is the player; entry k takes slot k on every platform.</summary>
    public List<PlayerMoveData> GetPlayerMoveDataList(TreasureClimbData data, IReadOnlyList<TreasureClimbData.Player> players) =>
        [.. Climbers(data, players).Select(climber => new PlayerMoveData
        {
            avatar = climber.Avatar,
            level = climber.ShownLevel,
            targetLevel = climber.Level,
            stopped = climber.ShownStopped,
            targetStopped = climber.Stopped,
            topNumber = climber.TopNumber,
        })];

    /// <summary>Plays the moves one platform per step; <paramref name="completeHandler"/> comes once, after the last step.</summary>
    public void MoveAvatars(List<PlayerMoveData> playerMoveDataList, Action? completeHandler)
    {
        // Replaces a run in progress. A step that starts the next one also comes through here,
        // after its own jumps and pause have played.
        _moves?.Stop();
        var fallers = new List<PlayerMoveData>();
        var chestMovers = new List<PlayerMoveData>();
        var groups = new SortedDictionary<int, UITreasureClimbAvatar?[]>();
        var needsAnotherStep = false;
        foreach (var (k, move) in playerMoveDataList.Index())
        {
            if (CheckPlayerMoveData(move))
            {
                // One platform towards the target, written back to the caller's entry: from 3 with
                // target 5, this step gives 4 and the next gives 5. Anything that needs the old
                // levels must read them before this method runs.
                move.level += Math.Sign(move.targetLevel - move.level);
                if (!groups.TryGetValue(move.level, out var group))
                    groups[move.level] = group = new UITreasureClimbAvatar?[playerMoveDataList.Count];
                group[k] = move.avatar;
                move.avatar.Node.Active = !move.stopped;
                // A climber with platforms still to go neither falls nor takes a chest yet; both
                // wait for the step that reaches the target level.
                if (CheckPlayerMoveData(move))
                {
                    needsAnotherStep = true;
                    continue;
                }
            }

            if (CheckPlayerFall(move))
            {
                fallers.Add(move);
                // Marks the fall as dealt with, so that CheckPlayerFall is false when the next
                // step goes through the same list.
                move.targetStopped = move.stopped;
            }
            else if (move.level >= TreasureClimbData.LevelCount)
            {
                // This also catches climbers who were at the top before this step; they are in no
                // group, so the loop below gives them no jump.
                chestMovers.Add(move);
            }
        }

        var step = _moves = Tween.Sequence(this);
        foreach (var (level, group) in groups)
        {
            if (level < 0) continue;

            if (level < platforms.Count)
            {
                // With no jump to wait for, the group's fallers stay in the list and fall with the
                // rest after the loop.
                if (platforms[level].Jump(group, HandleJumpStarted) is not { } jump) continue;

                var jumpThenFall = Tween.Sequence(null).Then(jump);
                // Falls are chained to the landing, so a climber reaches the platform it failed on
                // before dropping from it. ToList is needed because the loop removes from the list
                // it filters.
                foreach (var faller in fallers.Where(faller => group.Contains(faller.avatar)).ToList())
                {
                    fallers.Remove(faller);
                    jumpThenFall.Then(() => Fall(platforms[level], faller.avatar));
                }
                // Inserted at time 0, so the groups jump side by side and the step lasts as long
                // as its longest part.
                step.Insert(0, jumpThenFall);
            }
            else
            {
                foreach (var mover in chestMovers.Where(mover => group.Contains(mover.avatar)).ToList())
                {
                    chestMovers.Remove(mover);
                    if (MoveToChest(mover.avatar, mover.topNumber) is { } toChest) step.Insert(0, toChest);
                }
            }
        }
        // Left here are those who did not jump in this step, so they fall at once. The clamp finds
        // them a platform: level -1 gives the first, level 10 of ten the last.
        foreach (var faller in fallers) Fall(platforms[Math.Clamp(faller.level, 0, platforms.Count - 1)], faller.avatar);

        step.Insert(0, SortAvatars);
        // The entries now hold the new levels, so the same list carries the progress into the next
        // step, and only the step that finds nobody left to move calls the handler.
        if (needsAnotherStep) step.Pause(MoveIntervalDelay).Then(() => MoveAvatars(playerMoveDataList, completeHandler));
        else step.Then(() => completeHandler?.Invoke());
    }

    /// <summary>Null, leaving the climber on the top platform, for a number that is no place.</summary>
    public Sequence? MoveToChest(UITreasureClimbAvatar avatar, int chestNumber)
    {
        if (chestPoints.ElementAtOrDefault(chestNumber - 1) is not { } chest) return null;

        var jump = avatar.MainTransform.JumpTo(ChestAnchor(chest), ChestJumpHeight, ChestJumpDuration)
            .OnStart(() => AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperJump));
        // The lid opens when the jump has landed, not when it starts.
        return Tween.Sequence(null).Then(jump).Then(chest.PlayOpen);
    }

    public void HandleBuildingClicked(UIBuildingPlatform buildingPlatform)
    {
        var isLast = buildingPlatform == platforms[^1];
        var text = (isLast, buildingPlatform.IsOneshot) switch
        {
            (true, true) => Strings.TreasureClimb.LastBuildingOneshotInfo,
            (true, false) => Strings.TreasureClimb.LastBuildingInfo,
            (false, true) => Strings.TreasureClimb.BuildingOneshotInfo,
            _ => Strings.TreasureClimb.BuildingInfo,
        };
        tooltipController.ShowTooltip(buildingPlatform.TooltipTarget, [], text);
        AnalyticManager.TrackSelectContent(ContentTypeValue.MiscItem, "treasure_climb_building");
    }

    public void ShowChestRewards(int topNumber)
    {
        // Tracked before the checks, so a tap counts even when there are no rewards to show.
        AnalyticManager.TrackSelectContent(ContentTypeValue.RewardChest, "treasure_climb");
        if (Config.GetPlacementConfig(topNumber) is not { } placement) return;
        if (chestPoints.ElementAtOrDefault(topNumber - 1) is not { } chest) return;

        tooltipController.ShowTooltip(chest.TooltipTarget, placement.Rewards);
    }

    /// <summary>The rivals' climbers go, and no fall goes on.</summary>
    public void CleanUp()
    {
        // Stopped before the avatars are destroyed, because a later step would still move them.
        // The player's avatar is not in the list and stays for the next opening.
        _moves?.Stop();
        foreach (var avatar in _playerAvatars) avatar.Node.Destroy();
        _playerAvatars.Clear();
        foreach (var fall in _fallCoroutines) fall.Stop();
        _fallCoroutines.Clear();
        tooltipController.HideTooltip();
    }

    protected override void OnDisable() => _moves?.Stop();

    /// <summary>
    /// The player is prepended, which makes it entry 0 and rival i entry i + 1. Zip ends with the
    /// shorter list, so a rival without an avatar is left out.
    /// </summary>
    private IEnumerable<Climber> Climbers(TreasureClimbData data, IReadOnlyList<TreasureClimbData.Player> players) =>
        players.Zip(_playerAvatars, (rival, avatar) => new Climber(avatar, rival.CompletedLevelCount,
                rival.LastViewCompletedLevelCount, rival.Stopped, rival.LastViewStopped, rival.TopNumber))
            .Prepend(new Climber(currentPlayerAvatar, data.CompletedLevelCount, data.LastViewCompletedLevelCount, data.Stopped,
                data.LastViewStopped, data.TopNumber));

    /// <summary>
    /// An avatar's position is relative to the players' container, while the standing point belongs
    /// to the chest, so it is converted by way of world space.
    /// </summary>
    private Vector2 ChestAnchor(UITreasureClimbChestPoint chest) =>
        playersContainer.ToLocal(chest.Positioner.WorldPosition);

    private void HandleJumpStarted(UIBuildingPlatform platform, UITreasureClimbAvatar avatar) =>
        AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperJump);

    private void Fall(UIBuildingPlatform platform, UITreasureClimbAvatar avatar)
    {
        // The routine is only started and stored here, so the move sequence goes on without
        // waiting for the fall to end.
        _fallCoroutines.Add(platform.Fall(avatar, (from, faller) => from.AttachFall(faller), (_, faller) => faller.Node.Active = false));
        avatar.PlayParachute();
        AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperFall);
    }

    /// <summary>Those standing lower are nearer, and drawn over those behind them.</summary>
    private void SortAvatars()
    {
        // The highest goes to the front first and the lowest last, which leaves the lowest on top:
        // of Y 410, 60 and -660, the one at -660 covers the others. ToList fixes the order before
        // the children are rearranged.
        foreach (var avatar in playersContainer.Children.OrderByDescending(child => child.Y).ToList()) avatar.MoveToFront();
    }

    /// <summary>One climber as the round has it, and as the map last showed it.</summary>
    private readonly record struct Climber(
        UITreasureClimbAvatar Avatar, int Level, int ShownLevel, bool Stopped, bool ShownStopped, int TopNumber);

    /// <summary>
    /// A class, not a value, because MoveAvatars changes the entries and relies on finding the
    /// changes in its next step.
    /// </summary>
    public sealed class PlayerMoveData
    {
        public required UITreasureClimbAvatar avatar;

        /// <summary>As shown now, and as the round has it.</summary>
        public int level, targetLevel;

        public bool stopped, targetStopped;

        public int topNumber = TreasureClimbData.NotPlaced;
    }
}
