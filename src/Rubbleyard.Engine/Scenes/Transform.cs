namespace Rubbleyard.Engine.Scenes;

/// <summary>An object's place in the tree and in space. World values are worked out when asked for, and cached.</summary>
public sealed class Transform : IDestructible
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;
    private Action? moved;

    /// <summary>How many times the world values were worked out; a child compares it with the one it last built on.</summary>
    private int revision;
    private int parentRevision;

    /// <summary>Listeners to <see cref="Moved"/> here, and here and below, so a change walks only into listening branches.</summary>
    private int ownListeners;
    private int listeners;

    /// <summary>The parent whose counts include this branch's listeners: none once the branch is taken out of the tree.</summary>
    private Transform? countedIn;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>
    /// Raised when this or an ancestor changes, once until a world value is read again. It fires in the middle of the change,
    /// so a listener only takes note and reads the pose later.
    /// </summary>
    public event Action? Moved
    {
        add
        {
            if (value is null)
            {
                return;
            }

            moved += value;
            ownListeners++;
            AddListeners(1);

            // A branch that nobody listened to was not told of its ancestors' changes: reading makes the next one tell.
            Fresh();
        }

        remove
        {
            var before = moved;
            moved -= value;
            if (!ReferenceEquals(before, moved))
            {
                ownListeners--;
                AddListeners(-1);
            }
        }
    }

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Change them only through <see cref="SetParent"/>.</summary>
    public List<Transform> Children => children;

    /// <summary>Differs from an earlier reading if the world pose may have changed since then.</summary>
    public int Version => Fresh().revision;

    /// <summary>Changes whenever this or a transform above it gets another parent.</summary>
    internal int Lineage { get; private set; }

    /// <summary>How many listen to <see cref="Moved"/> on this transform itself.</summary>
    internal int MovedListeners => ownListeners;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The world length of each local axis.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        localPosition = position;
        localRotation = turn;
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion turn)
    {
        // A loose body's pose is written for every frame it moves, most often at the top of the scene.
        if (Parent is null)
        {
            SetLocalPose(position, Quaternion.Normalize(turn));
            return;
        }

        Position = position;
        Rotation = turn;
    }

    /// <summary>
    /// Places a transform at the top of the scene without raising its own <see cref="Moved"/>, for a caller that knows every
    /// listener here would ignore the move; those below hear it as ever. Its world values are worked out at once.
    /// </summary>
    internal void SetPoseQuietly(Vector3 position, Quaternion turn)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(turn);
        if (!stale)
        {
            stale = true;
            InvalidateBranches();
        }

        Fresh();
    }

    public void Face(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        Vector3 offset = localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - localPosition);
        return Divide(offset, localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves under another parent, or to the top of the scene, keeping either the world or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Object.Path} can't go under {parent.Object.Path}.");
        }

        (Vector3 position, Quaternion turn, Vector3 scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        NoteNewAncestors();
        if (keepWorldPose)
        {
            localScale = Vector3.One;
            SetPose(position, turn);
            LocalScale = Divide(scale, Scale);
        }

        Object.ParentChanged();
    }

    /// <summary>Moves to a place among its siblings; later siblings are drawn on top in the UI.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Stage.Roots.Add(Object);
        }
        else
        {
            parent.children.Add(this);
            parent.AddListeners(listeners);
            countedIn = parent;
        }

        Invalidate();
    }

    internal void Unlink()
    {
        Stage.Roots.Remove(Object);
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
        }

        countedIn?.AddListeners(-listeners);
        countedIn = null;
    }

    // A collapsed axis gives zero, not infinity: things do shrink to nothing.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void NoteNewAncestors()
    {
        Lineage++;
        children.ForEach(static child => child.NoteNewAncestors());
    }

    private void AddListeners(int count)
    {
        for (var transform = this; transform is not null; transform = transform.countedIn)
        {
            transform.listeners += count;
        }
    }

    /// <summary>
    /// Marks the world values for working out again and tells the listeners here and below. A branch without listeners is
    /// left alone: it sees the change when it is read, by its parent's revision. So a loose piece's mesh costs nothing here.
    /// </summary>
    private void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        moved?.Invoke();
        InvalidateBranches();
    }

    private void InvalidateBranches()
    {
        if (listeners == ownListeners)
        {
            return;
        }

        foreach (Transform child in children)
        {
            if (child.listeners > 0)
            {
                child.Invalidate();
            }
        }
    }

    private Transform Fresh()
    {
        if (Parent is { } parent && parent.Fresh().revision != parentRevision)
        {
            stale = true;
        }

        if (stale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * localRotation;
            parentRevision = parent.revision;
        }

        revision++;
        stale = false;
    }
}
