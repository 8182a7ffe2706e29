namespace Boltwick.Game.Core;

/// <summary>Spins its node. Seen from the front, a turn about X or Y is a flip, like a coin's.</summary>
/// <param name="speed">Degrees a second, counter-clockwise.</param>
public sealed class AutoRotate(float speed, RotateAxis axis = RotateAxis.Z) : VXComponent
{
    private float _newValue;

    protected override void OnFrame()
    {
        _newValue += Time.Delta * speed;
        var facing = MathF.Cos(float.DegreesToRadians(_newValue));
        if (axis == RotateAxis.Z) Node.Rotation = _newValue;
        else Node.Scale = axis == RotateAxis.X ? Node.Scale with { Y = facing } : Node.Scale with { X = facing };
    }
}
