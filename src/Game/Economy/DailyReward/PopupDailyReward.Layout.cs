/*
 * Builds the popup once: six narrow cards in tiles, the seventh at dialog width below them, and
 * the claim button last.
 */
namespace Boltwick.Game.Economy;

partial class PopupDailyReward
{
    public PopupDailyReward()
    {
        const float cardWidth = 245, dealTime = 0.05f;
        var tooltip = new TooltipController();
        tooltip.tooltipEnhanced.offset = DailyRewardItem.BubbleOffset;
        dailyRewardItems =
        [
            .. Enumerable.Range(1, DailyRewardData.DayCount).Select(day =>
                new DailyRewardItem(day < DailyRewardData.DayCount ? cardWidth : DialogWidth, tooltip).PoppingIn(day * dealTime)),
        ];
        // Pitch and countdown share one layered slot, and UpdateClaimButton shows one of them at a
        // time.
        var dialog = Dialog(Strings.Daily.Title, onClose: CloseByAnims,
            Layered(
                pitch = Strong(Strings.Daily.Pitch),
                countdown = Row(Strong(Strings.Daily.NextGift), timer = TimerChip()).Spaced(36)).Tall(66),
            Column(Tiles(3, dailyRewardItems[..^1]), dailyRewardItems[^1]).Spaced(22),
            claimButton = Button(Claim, Tone.Green, Strings.Ui.Claim));
        // The closer ends in Close, so CloseByAnims also reaches the tracking there.
        animCloser = dialog.Closer(Close);
        Content = dialog.Holding(tooltip);
    }
}
