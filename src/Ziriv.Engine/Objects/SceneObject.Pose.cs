/*
 * Holds a pose as local position, rotation and scale, and derives the world pose from it and the
 * parents. Each local setter stores its value and calls MarkMoved, which flags the branch; ToWorld
 * rebuilds its matrix only when it is read while flagged. World setters convert into the parent's
 * frame and then go through the local ones. Write through the properties, not the fields, or
 * cached matrices go stale.
 */
namespace Ziriv.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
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

    /// <summary>Pitch, yaw and roll in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Solves Parent.Rotation * local = value for local; normalising keeps rounding errors from
        // building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }

    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }

    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition with { Z = value }; }

    /// <summary>
    /// Uses the rotation alone, so scale does not stretch the result.
    /// </summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                // Vectors are rows, so the leftmost factor applies first: a child at local X 1
                // under an unrotated root at X 10 with scale 2 lands at X 12.
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                moved = false;
            }

            return toWorld;
        }
    }

    /// <summary>Changes when the world pose does after having been read, so that what derives from it can be cached.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>Sets the local position and answers the object, for building scenes.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A scale of 0 here or above can leave no inverse; the result is then the bare world offset,
    /// neither turned nor scaled.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(world, inverse) : world - Position;

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Maths.FromEuler(euler));

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    private void MarkMoved()
    {
        // If this object is flagged, so is everything below it, since reading a child's ToWorld
        // also refreshes its parents; the walk can stop.
        if (moved)
        {
            return;
        }

        moved = true;
        // Two moves with no ToWorld read between them count once, so a cache keyed on this must
        // read ToWorld whenever it refreshes.
        PoseVersion++;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
