namespace Engine.Scenes;

/// <summary>Placement of a scene object in its parent's space, with its ordered children.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    // World placement, recomputed on the first read after this transform or a parent moved.
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool worldDirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent transform, or null at a scene's root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Children in sibling order.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkWorldDirty();
        }
    }

    /// <summary>Scale in the parent's space.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local-to-world matrix.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return localToWorld;
        }
    }

    // Counts the recomputed world matrices, so what is derived from the matrix (a renderer's bounds) knows when to follow.
    internal int WorldVersion { get; private set; }

    // Whether the world matrix was or will be made again since it had version `version`: moved, read or not.
    internal bool HasMovedSince(int version) => worldDirty || WorldVersion != version;

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set
        {
            if (Parent is null || !Matrix4x4.Invert(Parent.LocalToWorld, out var inverse))
                LocalPosition = value;
            else
                LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The forward direction (+Z) in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The right direction (+X) in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The up direction (+Y) in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>This transform's place among its siblings.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? SceneObject.Scene.IndexOfRoot(SceneObject);

    /// <summary>Moves the object under <paramref name="parent"/> (null: to its scene's root), keeping its world placement when asked.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot be parented under its own child.");
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var canvases = SceneObject.Loop.UI.Canvases;
        canvases.OnHierarchyChanged(SceneObject);
        Parent?.children.Remove(this);
        SceneObject.Scene.RemoveRoot(SceneObject);
        Parent = parent;
        MarkWorldDirty();
        if (parent != null)
        {
            parent.children.Add(this);
            SceneObject.MoveToScene(parent.SceneObject.Scene);
        }
        else
        {
            SceneObject.Scene.AddRoot(SceneObject);
        }

        if (keepWorldPlacement)
        {
            Position = worldPosition;
            Rotation = worldRotation;
        }

        SceneObject.OnHierarchyActiveChanged();
        canvases.OnHierarchyChanged(SceneObject);
    }

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            SceneObject.Scene.MoveRoot(SceneObject, index);
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        SceneObject.Loop.UI.Canvases.OnHierarchyChanged(SceneObject);
    }

    /// <summary>Moves this transform to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform to the start of its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>The direct child named <paramref name="name"/>, or null.</summary>
    public Transform? Find(string name) => children.FirstOrDefault(c => c.SceneObject.Name == name);

    /// <summary>Depth-first search of this transform and its descendants for <paramref name="name"/>.</summary>
    public Transform? FindRecursive(string name)
    {
        if (SceneObject.Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.FindRecursive(name) is { } hit)
                return hit;
        }

        return null;
    }

    internal void DetachForDestroy() => Parent?.children.Remove(this);

    // A dirty transform's children are dirty too, so the walk stops at the first one already marked.
    private void MarkWorldDirty()
    {
        if (worldDirty)
            return;
        worldDirty = true;
        foreach (var child in children)
            child.MarkWorldDirty();
    }

    private void UpdateWorld()
    {
        if (!worldDirty)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (Parent is null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * Parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(Parent.Rotation * localRotation);
        }

        worldDirty = false;
        WorldVersion++;
    }
}
