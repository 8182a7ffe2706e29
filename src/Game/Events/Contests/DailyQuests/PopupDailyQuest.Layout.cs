/*
 * Builds the popup's tree in its constructor and assigns the readonly fields that the other half
 * of the class works with. The quest column comes first because the scroll view wraps it. The
 * all-done message and the leftover rewards are held by the page, outside the scrolling area.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupDailyQuest
{
    public PopupDailyQuest()
    {
        questContainer = Column().Spaced(14).Padded(new Insets(0, 0, 0, 30)).FullWidth();
        questContainer.MoveTime = 0.2f;
        Content = Page(Strings.Quests.Title, onClose: Close, Tone.Teal,
                Picture(Art.Quests.NoticeBoard, 1020).Holding(
                    new Mascot(height: 270).At(-330, -14),
                    (timer = TimerChip()).Pinned(Anchors.Bottom, 40, 14)),
                milestoneProgress = new DailyQuestMilestoneProgress(),
                scrollRect = new ScrollView(Axes.Y, questContainer).Growing().FullWidth())
            .Holding(
                allDone = Column(new Mascot(Mascot.Mood.Win), Lettering(Strings.Quests.AllDone).Edged(Tone.Teal))
                    .At(0, -300).PoppingIn(0.9f),
                rewards = new DailyQuestLeftOvers());
    }
}
