namespace Boltwick.Game.Economy;

// A chest holds the overlay until the player has opened it and all that was in it has been claimed.
partial class RewardController
{
    private const float CrouchTime = 0.2f;
    private const float ChestFlightTime = RewardChest.JumpTime * 0.75f;

    // A wider fan of icons would leave the picture.
    private const int MostAtFullSize = 3;
    private const float CrowdedZoom = 0.85f;

    /// <summary>Set only by whoever holds the overlay, so a chest that waits cannot replace the one on stage.</summary>
    private StagedChest? stagedChest;

    /// <summary>Takes a chest off a screen and onto the overlay, where it stays until the next one comes.</summary>
    /// <param name="hasCollector">Whether the contents fly to their counters; otherwise they are granted where they hang.</param>
    public void ChestJumpOut(RewardChest rewardChest, string earnPosition, Action? onStartOpenChest = null,
        Action? onCompleteOpenChest = null, string titleText = "", bool hasCollector = true)
    {
        var staged = new StagedChest(rewardChest, earnPosition, hasCollector, onStartOpenChest, onCompleteOpenChest)
        {
            Held = Promise.Made(promises, rewardChest.Rewards, earnPosition, multiply: false),
        };
        Run(JumpOut(staged, titleText));
    }

    /// <summary>Stages a chest that no screen is showing.</summary>
    public void GetChest(RewardChestConfig chestConfig, string earnPosition, string titleText = "") =>
        Run(SpawnChest(chestConfig, earnPosition, titleText));

    public void OpenChest()
    {
        if (!openButton.Active || stagedChest is not { } staged) return;
        (openButton.Active, stagedChest) = (false, null);
        Run(Open(staged));
    }

    private IEnumerator<Wait> JumpOut(StagedChest staged, string titleText)
    {
        yield return Wait.For(TakeChestStage(titleText));
        var chest = staged.Chest;
        Adopt(chest, chestSpawn, zoom: 1);
        var from = chest.Node.LocalPosition;
        var left = MathF.Min(from.X, 0);
        var path = new CubicBezierCurve(from, new Vector2(left + 43, from.Y + 12), new Vector2(left, 45), Vector2.Zero);
        yield return Wait.Seconds(CrouchTime);

        chest.ScaleTo(1, ChestFlightTime, ChestScaleCurve);
        yield return chest.MoveAlong(path, ChestFlightTime, ChestMoveCurve);
        chest.PlayLandSound();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        yield return Wait.Seconds(RewardChest.JumpTime - ChestFlightTime);

        chest.Idle();
        (stagedChest, openButton.Active) = (staged, true);
    }

    private IEnumerator<Wait> SpawnChest(RewardChestConfig chestConfig, string earnPosition, string titleText)
    {
        yield return Wait.For(TakeChestStage(titleText));
        var chest = chestConfig.SpawnChest(chestSpawn, RewardChest.FullScale);
        chestContainer.Faded(0).FadeTo(1, FadeTime);
        yield return Wait.For(chest.ChestSpawn());
        (stagedChest, openButton.Active) = (new StagedChest(chest, earnPosition, HasCollector: false), true);
    }

    private IEnumerator<Wait> TakeChestStage(string titleText)
    {
        yield return Wait.For(TakeOverlay(titleText));
        chestSpawn.DestroyChildren();
        chestContainer.StopTweens();
        (fadeBg.Alpha, chestContainer.Alpha, chestContainer.Active) = (1, 1, true);
    }

    private IEnumerator<Wait> Open(StagedChest staged)
    {
        staged.OnStartOpen?.Invoke();
        yield return Wait.For(staged.Chest.ChestOpen());

        rewardLayoutContainer.Zoom = staged.Chest.Rewards.Count > MostAtFullSize ? CrowdedZoom : 1;
        (_currentEarnPosition, _isMultiplyDue) = (staged.EarnPosition, false);
        staged.Held?.Keep(promises);
        var isGranted = staged.Held?.IsGranted ?? false;
        SpawnHidden(staged.Chest.Rewards, rewardLayoutContainer, Reward.FullScale, staged.HasCollector, isGranted);
        yield return Wait.For(rewardClaimer.ClaimRewardsLayout(_currentRewards, fadeBg, staged.EarnPosition));
        chestContainer.FadeTo(0, FadeTime);
        yield return Wait.For(ClearOnceClaimed());

        ReleaseOverlay();
        staged.OnCompleteOpen?.Invoke();
    }

    private sealed record StagedChest(
        RewardChest Chest, string EarnPosition, bool HasCollector, Action? OnStartOpen = null, Action? OnCompleteOpen = null)
    {
        /// <summary>Until the chest is opened. A chest made on the stage has none: it is no one's yet.</summary>
        public Promise? Held { get; init; }
    }
}
