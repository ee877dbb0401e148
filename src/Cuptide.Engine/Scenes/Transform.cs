namespace Cuptide.Engine.Scenes;

/// <summary>An object's place in its parent and in the world, with x right, y up, z towards the viewer.</summary>
public class Transform : Entity
{
    private readonly List<Transform> children = [];
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised at the first change since the world matrix was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public override bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => Offset + Origin;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Under a parent of no size every point is the same one, so setting this changes nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
            }
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toParent))
            {
                LocalPosition = Vector3.Transform(value, toParent);
            }
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                worldMatrix = MatrixWithScale(LocalScale);
                isStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>The point of the parent that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset { get; set => Change(ref field, value); }

    /// <summary>Changes the parent and keeps the world position, rotation and scale.</summary>
    public void SetParent(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Leave();
        Join(parent);
        Position = position;
        Rotation = rotation;
        var parentScale = parent?.Scale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }

        Object.Refresh();
    }

    public Transform? Child(string name) => children.Find(child => child.Object.Name == name);

    /// <summary>Turns the local z axis along <paramref name="direction"/>, upright. Zero changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
        {
            float pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
            Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
        }
    }

    internal Matrix4x4 MatrixWithScale(Vector3 localScale)
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        return Parent is null ? local : local * Parent.WorldMatrix;
    }

    internal void Join(Transform? parent)
    {
        Parent = parent;
        (parent?.children ?? Runtime.World.RootList).Add(this);
        MarkStale();
    }

    internal void Leave() => (Parent?.children ?? Runtime.World.RootList).Remove(this);

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (!isStale)
        {
            isStale = true;
            Moved?.Invoke();
        }

        foreach (var child in children)
        {
            child.MarkStale();
        }
    }
}
