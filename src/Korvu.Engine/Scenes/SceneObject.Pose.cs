namespace Korvu.Engine.Scenes;

// Where an object is. World poses are worked out only when asked for, so a bone that nobody looks at costs nothing.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 worldMatrix;
    private bool moved = true;

    // Both are readings of the scene's count of moves.
    private long computedAt;
    private long checkedAt;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The place in the world, or on the canvas for an object of the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The direction in the world of this object's x axis, in degrees.</summary>
    public float Rotation => new Vector2(WorldMatrix.M11, WorldMatrix.M12).Angle();

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Scales both axes alike and returns this object, for use while building a scene.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    /// <summary>A world point in this object's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 point) => Vector2.Transform(point, InverseMatrix());

    /// <summary>Hangs this object below another one without changing how it lies in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var local = WorldMatrix * parent.InverseMatrix();
        var xAxis = new Vector2(local.M11, local.M12);
        localPosition = local.Translation;
        localRotation = xAxis.Angle();
        localScale = new Vector2(xAxis.Length(), local.GetDeterminant() / xAxis.Length());
        MoveBelow(parent);
    }

    private Matrix3x2 InverseMatrix() => Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : default;

    private void ComputeWorldMatrix()
    {
        var axis = localRotation == 0 ? Vector2.UnitX : Geometry.Direction(localRotation);
        var local = new Matrix3x2(
            axis.X * localScale.X, axis.Y * localScale.X,
            -axis.Y * localScale.Y, axis.X * localScale.Y,
            localPosition.X, localPosition.Y);
        worldMatrix = Parent is null ? local : local * Parent.worldMatrix;
        computedAt = checkedAt;
        moved = false;
    }

    /// <summary>Clips and orders mostly write what is there already, which must not count as a move.</summary>
    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        moved = true;
        Scene.Moves++;
    }

    /// <summary>Works the world pose out anew if this object, or one above it, has moved since.</summary>
    private void Refresh()
    {
        if (checkedAt == Scene.Moves)
        {
            return;
        }

        Parent?.Refresh();
        checkedAt = Scene.Moves;
        if (moved || Parent?.computedAt > computedAt)
        {
            ComputeWorldMatrix();
        }
    }
}
