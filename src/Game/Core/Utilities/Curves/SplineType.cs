/*
 * Selects how SplineCurve spaces its knots; Catmullrom spaces them evenly.
 */
namespace Boltwick.Game.Core;

public enum SplineType
{
    Centripetal,
    Chordal,
    Catmullrom,
}
