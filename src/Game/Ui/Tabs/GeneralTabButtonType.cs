namespace Boltwick.Game.Ui;

public enum GeneralTabButtonType
{
    /// <summary>One background, which is repainted, under one title.</summary>
    OneBg,

    /// <summary>A background and a title for each state.</summary>
    TwoBg,
}
