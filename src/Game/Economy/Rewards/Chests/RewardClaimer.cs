/*
 * Sends a chest's icons out to points on arcs and then passes them to RewardController to be
 * claimed. ClaimRewardsLayout waits for the spread to end before claiming starts. The public
 * fields shape one or two arcs; three arcs use fixed heights, and only the radius and the capacity
 * still count.
 */
namespace Boltwick.Game.Economy;

/// <summary>Fans a chest's icons out over up to three arcs, and then claims them.</summary>
public sealed class RewardClaimer
{
    /// <summary>
    /// The turn between neighbours: three points are turned by 30, 0 and -30, four by 45, 15, -15
    /// and -45.
    /// </summary>
    private const float StepAngle = 30;
    private const float GrowTime = 0.3f;
    private const float FlightTime = 0.5f;
    private const float SpreadInterval = 0.08f;
    private const float AdmireTime = 1;

    public float averageRadius = 200;
    public int maxItemPerCircle = 4;
    public float topCircleOffset = -100;
    public float bottomCircleOffset = -200;

    /// <summary>The points of one arc, from left to right and centred on straight up.</summary>
    public static List<Vector2> CalculateLayout(int itemsAmount, float radius, Vector2 offset) =>
    [
        .. Enumerable.Range(0, itemsAmount)
            .Select(i => offset + new Vector2(0, radius).Rotated(((itemsAmount - 1) / 2f - i) * StepAngle))
            .OrderBy(point => point.X),
    ];

    /// <summary>The points of all arcs, the top one first.</summary>
    public List<Vector2> CalculateArcs(int count)
    {
        if (count <= maxItemPerCircle) return Arc(count, 0, topCircleOffset);
        // The upper arc takes the odd one: 7 icons split into 4 and 3.
        if (count < 2 * maxItemPerCircle) return [.. Arc((count + 1) / 2, 25, 0), .. Arc(count / 2, 0, bottomCircleOffset)];

        // Eight or nine would leave the lower arcs thin under a top of four. With three on top, 8
        // becomes 3, 3, 2 and 9 becomes 3, 3, 3, while 10 becomes 4, 3, 3.
        var top = count is 8 or 9 ? 3 : maxItemPerCircle;
        return [.. Arc(top, 40, 100), .. Arc((count - top + 1) / 2, 20, -50), .. Arc((count - top) / 2, 0, -200)];

        List<Vector2> Arc(int points, float extraRadius, float y) =>
            CalculateLayout(points, averageRadius + extraRadius, new Vector2(0, y));
    }

    public IEnumerator<Wait> ClaimRewardsLayout(List<Reward> rewards, Node fadeBg, string earnPosition)
    {
        yield return Wait.For(SpreadRewardInLayOut(rewards));
        yield return Wait.For(RewardController.ClaimInTurn(rewards, fadeBg, earnPosition));
    }

    public IEnumerator<Wait> SpreadRewardInLayOut(List<Reward> rewards)
    {
        // Pairs by order, so the first rewards go to the top arc. An empty list skips to the final
        // wait.
        foreach (var (reward, point) in rewards.Zip(CalculateArcs(rewards.Count)))
        {
            reward.ToggleGlow(true);
            reward.ToggleTrail(true);
            reward.Root.PopIn(GrowTime);
            reward.MoveTo(point, FlightTime, Ease.OutSine).OnComplete(() => reward.SpawnFx());
            AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
            // Much shorter than the flight, so several icons are in the air at once.
            yield return Wait.Seconds(SpreadInterval);
        }
        // Counts from shortly after the last launch: that icon lands about 0.42 seconds in and
        // rests for the remainder.
        yield return Wait.Seconds(AdmireTime);
    }
}
