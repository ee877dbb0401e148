using Cuptide.Engine.Interface;

namespace Cuptide.Engine.Scenes;

/// <summary>A recipe for an object. A copy is built asleep, so its fields are set before any step runs.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes a copy that keeps the local placement it was built with.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = BuildAsleep(parent);
        copy.Wake();
        return copy;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var copy = BuildAsleep(null);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Wake();
        return copy;
    }

    internal SceneObject BuildAsleep(Transform? parent)
    {
        var copy = new SceneObject(name, parent, parent is Rect, asleep: true);
        build(copy);
        return copy;
    }
}
