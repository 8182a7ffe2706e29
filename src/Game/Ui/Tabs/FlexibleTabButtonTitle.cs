namespace Boltwick.Game.Ui;

/// <summary>What of the player's a tab shows in place of its title.</summary>
public enum FlexibleTabButtonTitle
{
    CountryName,
}
