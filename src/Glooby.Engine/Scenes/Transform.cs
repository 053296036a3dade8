/*
 * Keeps one scene object's pose relative to its parent and links the objects into a tree. Only the
 * local values are stored as truth; world position, rotation and scale are worked out through
 * Parent. A pose change ends in Changed, which marks the cached matrix stale down the whole
 * subtree, and the next WorldMatrix read rebuilds it. SetParent updates both ends of the link,
 * then tells the SceneObject, which joins the parent's world or refreshes its activity.
 */
using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Scenes;

/// <summary>
/// Where a scene object stands: local position, rotation and scale under its parent. World values are
/// computed on demand and cached until something above or here moves.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    /// <summary>
    /// While this is false the matrices above are current too: a rebuild reads the parent first,
    /// and Changed marks downwards.
    /// </summary>
    private bool worldDirty = true;
    private Matrix4x4? drawCorrection;

    internal Transform(SceneObject owner) { Object = owner; }

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Bumped on every change here or above; colliders and renderers compare it to refresh.</summary>
    public int Revision { get; private set; }

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Changed(); } }
    /// <summary>
    /// Normalized here because the other setters pass in raw products, whose rounding would
    /// otherwise build up.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Changed(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Changed(); } }

    public Vector3 LocalEulerAngles
    {
        get => Maths.Rotation.ToEuler(localRotation);
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    /// <summary>
    /// System.Numerics treats vectors as rows, so the leftmost factor acts first: scale, turn,
    /// move. Another order would scale or turn the offset as well.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                // Own matrix first, then the parent's: local x = 1 under an unrotated parent at x
                // = 10 with scale 2 lands at x = 12.
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    /// <summary>
    /// Where to draw: the world matrix, or the interpolated one that physics sets between steps for a
    /// smoothly drawn body. Children of such a body inherit the correction.
    /// </summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            // The nearest correction wins and ends the search, so corrections do not stack. As the
            // right-hand factor it acts in world space, after the full pose.
            for (var t = this; t != null; t = t.Parent)
                if (t.drawCorrection is { } c) return WorldMatrix * c;
            return WorldMatrix;
        }
    }

    /// <summary>Maps the world matrix to the drawn one; cleared by any move here or above.</summary>
    internal Matrix4x4? DrawCorrection { get => drawCorrection; set => drawCorrection = value; }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Undoes the parent's matrix: under an unrotated parent at x = 10 with scale 2, setting x
        // = 12 stores local x = 1.
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.WorldMatrix));
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first argument first, so the own turn comes before the parent's;
        // the setter cancels the parent's by appending its inverse.
        get => Parent is null ? localRotation : Quaternion.Normalize(Quaternion.Concatenate(localRotation, Parent.Rotation));
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Maths.Rotation.ToEuler(Rotation);
        set => Rotation = Maths.Rotation.Euler(value);
    }

    /// <summary>The product of the scales down to here (ignores shear, like everyone does).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, Inverse(WorldMatrix));
    /// <summary>
    /// Directions are only rotated, so they keep their length; TransformPoint also scales and
    /// moves.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// An own-space delta is turned but not scaled, so a delta of length 1 moves one world unit
    /// even under a scaled parent.
    /// </summary>
    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Turns by Euler degrees, about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var turn = Maths.Rotation.Euler(eulerDegrees);
        // The argument order picks the axes: a turn applied after the rotation is about the
        // world's axes, one applied before it is about the object's own.
        if (worldSpace) Rotation = Quaternion.Normalize(Quaternion.Concatenate(Rotation, turn));
        else LocalRotation = Quaternion.Concatenate(turn, localRotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var d = target - Position;
        // A target within a millionth of a unit gives no usable direction, so the rotation stays
        // as it is.
        if (d.LengthSquared() > 1e-12f) Rotation = Maths.Rotation.LookRotation(d, up);
    }

    /// <summary>Moves under a new parent, keeping the world pose (true) or the local values (false).</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting to oneself is refused too. A loop
        // would make every walk up through Parent endless.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot put '{Object.Name}' under its own child.");

        // Read before the link changes, because these getters go through Parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);

        if (keepWorldPose)
        {
            // Writes the fields rather than the properties, so Changed runs once below instead of
            // once per value.
            localPosition = parent is null ? worldPos : Vector3.Transform(worldPos, Inverse(parent.WorldMatrix));
            localRotation = parent is null ? worldRot : Quaternion.Normalize(Quaternion.Concatenate(worldRot, Quaternion.Inverse(parent.Rotation)));
            var ps = parent?.LossyScale ?? Vector3.One;
            // World scale 3 under a parent scale of 2 becomes 1.5; an axis the parent flattens to
            // 0 becomes 0.
            localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        // Needed even when local values are kept, since reading Position above cached a matrix
        // under the old parent. It comes before OnParentChanged, whose callbacks may read the
        // pose.
        Changed();
        Object.OnParentChanged();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) { Object.World?.SetRootIndex(Object, index); return; }
        Parent.children.Remove(this);
        // Clamped after the removal, so int.MaxValue among three siblings becomes 2, the end of
        // the shortened list.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Object.World?.RootIndex(Object) ?? 0;

    public Transform GetChild(int index) => children[index];

    /// <summary>Finds a descendant by a path of names such as "Body/Head/Eyes".</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var name in path.Split('/'))
        {
            t = t.children.FirstOrDefault(c => c.Object.Name == name);
            if (t is null) return null;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    /// <summary>
    /// Skips OnParentChanged: DestroyImmediate has already taken the subtree down, and no activity
    /// refresh should follow.
    /// </summary>
    internal void DetachForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Changed()
    {
        worldDirty = true;
        drawCorrection = null;
        Revision++;
        foreach (var c in children) c.ParentChanged();
    }

    private void ParentChanged() => Changed();

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;

    /// <summary>
    /// A matrix that cannot be inverted, such as one with a zero scale, yields the identity, so
    /// points pass through unchanged.
    /// </summary>
    internal static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
}
