/*
 * Keeps a scene object's local placement and derives its world matrix and rotation from it on
 * demand. Setters store the local value and call MarkDirty, which passes staleness down the tree;
 * getters call Refresh, which pulls fresh matrices from the parents upwards. World-space setters
 * convert into the parent's space and go through the local ones. Changes of parent go through
 * World.SetParent, which also keeps scene roots and activity in step and calls ReplaceParent for
 * the links and the placement.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Core;

/// <summary>Placement of a scene object: local position, rotation and scale under an optional parent.</summary>
public sealed class Transform : EngineObject
{
    /// <summary>
    /// List order is the sibling order. World also edits this list directly when it destroys an
    /// object.
    /// </summary>
    internal readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    /// <summary>
    /// Set while localToWorld is stale. Cleaning a transform cleans its ancestors first, so below a
    /// dirty transform in the tree the descendants are dirty too; MarkDirty relies on that to stop
    /// early.
    /// </summary>
    private bool dirty = true;
    private Matrix4x4 localToWorld;

    // The local placement as a matrix, kept while the local values stay: a moving parent then costs one product.
    private Matrix4x4 localMatrix;
    private bool localMatrixValid;

    // The world rotation is worked out only when asked: most transforms a step refreshes (the bones under a moving
    // figure) are asked for their matrix alone. Dirty rotation follows a dirty matrix, and is cleared after it.
    private Quaternion worldRotation;
    private bool rotationDirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public string Name => SceneObject.Name;

    public override bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Grows by one with every change of this transform or of an ancestor.</summary>
    public int Version { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null)
            {
                t = t.parent;
            }
            return t;
        }
    }

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (SameBits(value, localPosition))
            {
                return;
            }
            localPosition = value;
            localMatrixValid = false;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalised before the comparison, so a scaled copy of the current rotation can still
            // count as unchanged, and the stored value is the one compared next time.
            var normal = Quaternion.Normalize(value);
            if (SameBits(normal, localRotation))
            {
                return;
            }
            localRotation = normal;
            localMatrixValid = false;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (SameBits(value, localScale))
            {
                return;
            }
            localScale = value;
            localMatrixValid = false;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // A world position is taken back through the parent's inverse matrix. With a parent at
        // (10, 0, 0), unrotated and scaled by 2, setting (14, 0, 0) stores the local position (2,
        // 0, 0).
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            // Must come before rotationDirty is cleared. If dirty stayed set, the next MarkDirty
            // would return early without setting rotationDirty again, and the old rotation would
            // be served.
            Refresh();
            if (rotationDirty)
            {
                worldRotation = parent is null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
                rotationDirty = false;
            }
            return worldRotation;
        }
        // Solves parent.Rotation * local = value for local, the reverse of the product in the
        // getter.
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The world scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    /// <summary>
    /// Points take scale, rotation and translation; TransformDirection takes rotation alone and
    /// keeps the length; TransformVector takes rotation and scale but no translation.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// A local offset is only rotated, not scaled, so its length counts in world units even under a
    /// scaled parent.
    /// </summary>
    public void Translate(Vector3 offset, bool inWorldSpace = false) =>
        Position += inWorldSpace ? offset : TransformDirection(offset);

    /// <summary>Turns by Euler angles in degrees, about the local axes or the world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool inWorldSpace = false)
    {
        var turn = Rotations.Euler(eulerDegrees);
        if (inWorldSpace)
        {
            // In a quaternion product the right factor acts first. Here the turn comes last, about
            // the world axes; in the other branch it comes first, about the object's own axes.
            Rotation = turn * Rotation;
        }
        else
        {
            LocalRotation = localRotation * turn;
        }
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Rotations.LookRotation(target - Position, up);

    /// <summary>Moves the object under a new parent; keeps its world placement or its local values.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true) =>
        SceneObject.World.SetParent(this, newParent, worldPositionStays);

    /// <summary>
    /// Swaps the links and, if asked, restores the world placement. It checks no cycles and touches
    /// neither scene roots nor active state, which is the caller's job. A negative index appends;
    /// one past the end is cut to the end.
    /// </summary>
    internal void ReplaceParent(Transform? newParent, bool worldPositionStays, int index)
    {
        // World values are read while the old parent is still linked; after the swap they would be
        // computed from the new one.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Insert(index < 0 ? newParent.children.Count : Math.Min(index, newParent.children.Count), this);
        }
        // Needed even when the local values stay the same: the setters below skip equal bits, yet
        // the world matrix has changed with the parent.
        MarkDirty();
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            // Undoes the new parent's scale per axis: world scale 6 under a parent of scale 2
            // gives local scale 3. The field is written directly, so the cached matrix has to be
            // invalidated by hand.
            localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
            localMatrixValid = false;
            MarkDirty();
        }
    }

    /// <summary>A descendant by a path of child names ("Center/Button/Label"), inactive children included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/A//B" equals "A/B" and an empty path returns this
            // transform. Each step takes the first child of that name and does not go back to try
            // a namesake.
            if (part.Length == 0)
            {
                continue;
            }
            current = current.FindChild(part);
            if (current is null)
            {
                return null;
            }
        }
        return current;
    }

    public Transform? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>
    /// True for the transform itself as well, which lets World.SetParent refuse both a descendant
    /// and the object itself as a parent.
    /// </summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? SceneObject.World.RootIndexOf(SceneObject);

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            SceneObject.World.SetRootIndex(SceneObject, index);
            return;
        }
        parent.children.Remove(this);
        // Clamped against the count after removal: with four children, three remain, so
        // int.MaxValue becomes 3 and lands at the end. Nothing is marked dirty, as order does not
        // affect placement.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string GetPath() => parent is null ? Name : parent.GetPath() + "/" + Name;

    internal void CopyLocal(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        localMatrixValid = false;
        MarkDirty();
    }

    /// <summary>
    /// Descendants are visited only on the first change after a refresh. If a parent moves twice
    /// before a child's matrix is read again, the child's Version grows once, which still differs
    /// from the number noted at the last read.
    /// </summary>
    private void MarkDirty()
    {
        Version++;
        if (dirty)
        {
            return;
        }
        dirty = true;
        rotationDirty = true;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!dirty)
        {
            return;
        }
        if (!localMatrixValid)
        {
            // Vectors multiply from the left, so scale acts first, then rotation, then
            // translation, and the parent's matrix follows on the right.
            localMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
            localMatrixValid = true;
        }
        localToWorld = parent is null ? localMatrix : localMatrix * parent.LocalToWorld;
        dirty = false;
    }

    // A value set again to the very same bits changes nothing: the transform and everything below it keep their
    // version, so shapes and layouts built from them stay valid (an animated figure sets every bone every frame).
    private static bool SameBits(Vector3 a, Vector3 b) =>
        Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z);

    private static bool SameBits(Quaternion a, Quaternion b) =>
        Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z) && Bits(a.W) == Bits(b.W);

    /// <summary>
    /// Comparing bits differs from ==: 0 and -0 count as different, while a NaN equals the same NaN
    /// and does not mark the tree dirty on each set.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// A parent scale of practically zero cannot be divided out, so the world scale is kept as the
    /// local one.
    /// </summary>
    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;
}
