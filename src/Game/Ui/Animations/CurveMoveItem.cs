namespace Boltwick.Game.Ui;

/// <summary>The shape of a flight: time gives progress, and progress gives the share of the way covered on each axis.</summary>
public sealed record CurveMoveItem(Curve XMoveCurve, Curve YMoveCurve, Curve TimeMoveCurve);
