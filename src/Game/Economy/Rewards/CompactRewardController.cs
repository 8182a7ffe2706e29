namespace Boltwick.Game.Economy;

/// <summary>Grants rewards where they were tapped: a small row pops up, floats and fades. Any number may run at once.</summary>
public sealed class CompactRewardController : VXSingleton<CompactRewardController>
{
    private const float IconScale = 0.6f;
    private const float RowZoom = 1.5f;
    private const float ScreenMargin = 20;
    private const float PopTime = 0.3f;
    private const float Interval = 0.15f;
    private const float LingerTime = 2;

    private readonly UiRoot compactRewardContainer = new(GuiOrder.Rewards);

    /// <summary>Icons that have not popped up yet, and so have not granted what they stand for.</summary>
    private readonly List<(Reward Icon, string EarnPosition)> unclaimed = [];

    public CompactRewardController() => Node.Add(compactRewardContainer);

    /// <param name="pos">In the world.</param>
    public void GetReward(
        IEnumerable<RewardConfig> configs, Vector2 pos, string earnPosition = "", Action? completeHandler = null) =>
        Run(GetRewardCoroutine(configs, pos, earnPosition, completeHandler));

    private IEnumerator<Wait> GetRewardCoroutine(
        IEnumerable<RewardConfig> configs, Vector2 pos, string earnPosition, Action? completeHandler)
    {
        List<Reward> rewards = [.. configs.Select(config => config.CreateIcon(RewardLook.Basic, IconScale))];
        foreach (var reward in rewards) reward.Root.UniformScale = 0;
        unclaimed.AddRange(rewards.Select(reward => (reward, earnPosition)));
        var row = ShowRow(rewards, pos);

        foreach (var reward in rewards)
        {
            reward.SpawnFx(0.1f);
            AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
            reward.Root.PopIn(PopTime).OnComplete(() => Claim(reward));
            yield return Wait.Seconds(Interval);
        }
        yield return Wait.Seconds(LingerTime);
        row.Destroy();
        completeHandler?.Invoke();
    }

    // What a burst stands for may already be saved as taken, and a game that leaves may not come back.
    protected override void OnPause(bool paused)
    {
        if (paused) ClaimAll();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) ClaimAll();
    }

    protected override void OnQuit()
    {
        ClaimAll();
        base.OnQuit();
    }

    private void ClaimAll()
    {
        foreach (var (icon, _) in unclaimed.ToList()) Claim(icon);
    }

    /// <summary>Grants once, and saves.</summary>
    private void Claim(Reward icon)
    {
        var index = unclaimed.FindIndex(entry => entry.Icon == icon);
        if (index < 0) return;
        var earnPosition = unclaimed[index].EarnPosition;
        unclaimed.RemoveAt(index);
        icon.ClaimRewardCompact(earnPosition);
    }

    /// <summary>As near to the spot as the edges of the picture allow.</summary>
    private FitBox ShowRow(List<Reward> rewards, Vector2 pos)
    {
        var room = Stage.PictureSize.X - 2 * ScreenMargin;
        var row = compactRewardContainer.Add(new FitBox(Row(rewards).Spaced(4), room / RowZoom).Zoomed(RowZoom));
        var reach = MathF.Max(0, room - row.Width * RowZoom) / 2;
        row.WorldPosition = pos;
        row.X = Math.Clamp(row.X, -reach, reach);
        return row;
    }
}
