/*
 * Shows saved spin progress as a bar with a gift at each milestone. Init puts bar and gifts in
 * place at once, while UpdateProgress writes the text, animates the bar and settles the gifts when
 * the fill ends.
 */
namespace Boltwick.Game.Economy;

/// <summary>A bar of spins with gifts along it. The last milestone is its end.</summary>
public sealed class LuckyWheelProgress : VXComponent
{
    private const float BarWidth = 700;
    private const float FillTime = 0.5f;

    private readonly ProgressBar progressSlider;
    private readonly Label progressTxt;
    private readonly Dictionary<int, LuckyWheelProgressReward> rewardMap;
    private readonly int maximum;

    public LuckyWheelProgress(params int[] milestones)
    {
        maximum = milestones.Max();
        // Milestones 5, 10 and 20 put gifts at 175, 350 and 700 along the bar. Duplicates would
        // throw here, as would an empty list in Max above.
        rewardMap = milestones.ToDictionary(
            spins => spins, spins => new LuckyWheelProgressReward().Pinned(Anchors.Left, BarWidth * spins / maximum));
        Content = Column(
            progressSlider = new ProgressBar(Tone.Gold, BarWidth).OnDark().Holding(rewardMap.Values),
            progressTxt = Lettering()).Spaced(44);
    }

    private static int Progress => Gm.data.user.luckyWheelProgress;

    public void Init()
    {
        progressSlider.Value = (float)Progress / maximum;
        foreach (var (spins, reward) in rewardMap) reward.SetClaimed(Progress >= spins);
    }

    public void UpdateProgress()
    {
        progressTxt.Format(Strings.Wheel.Progress, Progress, maximum);
        progressSlider.FillTo((float)Progress / maximum, FillTime).OnComplete(() =>
        {
            foreach (var (spins, reward) in rewardMap)
            {
                // Only the milestone just reached plays its claim. At 10 spins the gift at 10
                // claims, the one at 5 is simply marked as claimed and the one at 20 stays open.
                if (spins == Progress) reward.Claim();
                else reward.SetClaimed(Progress >= spins);
            }
        });
    }
}
