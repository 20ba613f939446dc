namespace Lanemarch.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool matrixIsStale = true;

    // How far the latest physics step moved the object within its parent, for drawing between steps.
    private Vector3 stepMove;
    private long stepOfMove;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsLive && Clock.IsSimulating)
            {
                stepMove = (stepOfMove == Clock.PhysicsSteps ? stepMove : default) + value - localPosition;
                stepOfMove = Clock.PhysicsSteps;
            }

            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees; see <see cref="Euler"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Euler.Of(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The place in the world. Under a parent of scale 0, setting it does nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent is null)
                LocalPosition = value;
            else if (parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up. It ignores the skew that a turned child would get.</summary>
    public Vector3 WorldScale
    {
        get => parent is null ? localScale : parent.WorldScale * localScale;
        private set
        {
            var above = parent?.WorldScale ?? Vector3.One;
            if (Vector3.AllWhereAllBitsSet(Vector3.IsFinite(value / above)))
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Vector3.Transform(Axis.Forward, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (matrixIsStale)
            {
                var local = Matrix4x4.CreateFromQuaternion(localRotation);
                (local.X, local.Y, local.Z) = (local.X * localScale.X, local.Y * localScale.Y, local.Z * localScale.Z);
                local.Translation = localPosition;
                worldMatrix = parent is null ? local : local * parent.WorldMatrix;
                matrixIsStale = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>The world matrix to draw with: what physics steps move is shown between its last two places.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            var (matrix, clock) = (WorldMatrix, Clock);
            for (var link = this; link is not null; link = link.parent)
            {
                if (link.stepOfMove != clock.PhysicsSteps)
                    continue;

                var lag = link.stepMove * (clock.StepFraction - 1);
                matrix.Translation += link.parent is null ? lag : Vector3.TransformNormal(lag, link.parent.WorldMatrix);
            }

            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own space. False when a scale of 0 leaves no answer.</summary>
    public bool TryToLocal(Vector3 worldPoint, out Vector3 localPoint)
    {
        var invertible = Matrix4x4.Invert(WorldMatrix, out var inverse);
        localPoint = Vector3.Transform(worldPoint, inverse);
        return invertible && Vector3.AllWhereAllBitsSet(Vector3.IsFinite(localPoint));
    }

    public void MoveAlongOwnAxes(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public void TurnAboutOwnAxis(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Turn(axis, degrees));

    public void TurnAboutWorldAxis(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Turn(axis, degrees) * Rotation);

    private static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    private void MarkMoved()
    {
        // A fresh matrix implies fresh ones above it, so below a stale one all are stale already.
        if (matrixIsStale)
            return;

        matrixIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
