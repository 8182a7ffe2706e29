/*
 * Puts a world ranking and a country ranking under a strip of two sub-tabs. Both pages start
 * inactive, and SetContent opens the world one whichever was open before.
 */
namespace Boltwick.Game.Social;

/// <summary>A ranking that comes twice: for the world, and for the player's country.</summary>
public abstract class AreaTabs : GeneralTabContent
{
    private readonly TabStrip subTabs;

    protected AreaTabs(GeneralTabContent global, GeneralTabContent national) => Content = Column(
        subTabs = new TabStrip(900, Tone.Cyan, (Strings.Leaderboard.World, global), (Strings.Leaderboard.Country, national))
            .Zoomed(0.85f),
        new Node().FullWidth().Growing().Holding(global.Filling().Inactive(), national.Filling().Inactive())).Spaced(18);

    public override void InitOnce()
    {
    }

    public override void SetContent()
    {
        // The country's title is flexible only if a country name is known. This is set before
        // UpdateTitles so that the refresh takes it into account.
        subTabs.Tabs[(int)AreaRank.National].tabButton.isFlexibleTitle = !string.IsNullOrEmpty(Gm.data.generalData.CountryName);
        subTabs.UpdateTitles();
        subTabs.SetTab((int)AreaRank.Global);
    }
}
