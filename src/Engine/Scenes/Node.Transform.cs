namespace Boltwick.Engine.Scenes;

// World space is in units of 100 pixels, Y up, with the origin in the middle of the picture. UI lies in that same space,
// under a UiRoot whose zoom makes its local unit a pixel.
public partial class Node
{
    private const float SmallestScale = 1e-4f;

    private Vector2 position;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private float zoom = 1;
    private Matrix3x2 worldMatrix;
    private bool matrixIsStale = true;

    /// <summary>The offset from where the anchor, or the parent's layout, puts the node.</summary>
    public Vector2 Position
    {
        get => position;
        set => SetPose(ref position, value);
    }

    public float X
    {
        get => position.X;
        set => Position = position with { X = value };
    }

    public float Y
    {
        get => position.Y;
        set => Position = position with { Y = value };
    }

    /// <summary>Degrees, counter-clockwise, never wrapped.</summary>
    public float Rotation
    {
        get => rotation;
        set => SetPose(ref rotation, value);
    }

    /// <summary>For animation and mirroring; layout does not see it.</summary>
    public Vector2 Scale
    {
        get => scale;
        set => SetPose(ref scale, value);
    }

    public float UniformScale
    {
        get => scale.X;
        set => Scale = new Vector2(value);
    }

    /// <summary>The resting scale. Layout makes room for it and art is baked for it, so it is set, not animated.</summary>
    public float Zoom
    {
        get => zoom;
        set
        {
            if (SetPose(ref zoom, value)) ReportToParent();
        }
    }

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Origin + position;
        set => Position = value - Origin;
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>World units to a local unit.</summary>
    public Vector2 WorldScale
    {
        get => scale * zoom * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = value / (zoom * NonZero(Parent?.WorldScale ?? Vector2.One));
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!matrixIsStale) return worldMatrix;
            worldMatrix = Matrix3x2.CreateScale(NonZero(scale) * zoom);
            if (rotation != 0) worldMatrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            worldMatrix.Translation = LocalPosition;
            if (Parent != null) worldMatrix *= Parent.WorldMatrix;
            matrixIsStale = false;
            return worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world - WorldPosition, inverse with { Translation = default }) : default;

    // Scale 0 is legal, yet points must still convert through it.
    private static Vector2 NonZero(Vector2 scale) =>
        new(scale.X == 0 ? SmallestScale : scale.X, scale.Y == 0 ? SmallestScale : scale.Y);

    private bool SetPose<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        InvalidateMatrix();
        return true;
    }

    private void InvalidateMatrix()
    {
        if (matrixIsStale) return;
        matrixIsStale = true;
        foreach (var child in children) child.InvalidateMatrix();
    }
}
