/*
 * Builds the quest row once, in the constructor, and fills the readonly fields that the rest of
 * the class updates. From left to right it holds the icon, the description over the progress bar,
 * the reward and the button. The buttons lie in one stack, of which Refresh shows a single one.
 */
namespace Boltwick.Game.Events.Contests;

partial class DailyQuestItemUI
{
    public DailyQuestItemUI()
    {
        const float textWidth = 430, buttonWidth = 208;

        // The ad's claim carries an icon too, and must not read smaller than the plain one in any language.
        var claims = new FitGroup();
        // Keyed by the values that State can return, so None needs no entry.
        buttonMap = new()
        {
            [DailyQuestButton.UnClaimable] = SmallButton(Go, Tone.Blue, Strings.Quests.Go, buttonWidth),
            [DailyQuestButton.Claim] = Layered(SmallButton(ClaimReward, Tone.Green, Strings.Quests.Claim, buttonWidth, claims))
                .Pulsing(),
            [DailyQuestButton.ClaimAds] = SmallButton(ClaimRewardAds, Tone.Orange,
                Row(Icon(Art.Icons.Video, 60), Lettering(Strings.Quests.Claim)).Spaced(6), buttonWidth, claims),
            [DailyQuestButton.Claimed] = Icon(Art.Icons.Check, 96).PoppingIn(),
        };
        descriptionText = Text(TextStyles.Strong with { Size = 36 }).Aligned(TextAlign.Left).Sized(textWidth, 84);
        // The icon, bar, reward holder, ad mark and card are assigned inside this expression, and
        // Init relies on them.
        Content = Row(
                Tile(Tone.Teal, 124, icon = Icon(size: 92)),
                Column(descriptionText, progressFill = new ProgressBar(Tone.Green, textWidth, 44)).Spaced(2).Growing(),
                Tappable(NotClaimable, new Node().Sized(132).On(Well(30)).Holding(
                    rewardContainer = new Node(),
                    adsIcon = Icon(Art.Icons.Video, 54).Pinned(Anchors.TopRight, -12, -12))),
                Layered(buttonMap.Values).Wide(buttonWidth))
            .Padded(new Insets(22, 0, 22, 10)).Tall(168).FullWidth().On(card = Card());
    }
}
