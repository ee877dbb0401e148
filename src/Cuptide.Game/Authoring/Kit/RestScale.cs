namespace Cuptide.Authoring;

/// <summary>Shows its object at rest scale, since a pulse starts from whatever scale it was hidden at.</summary>
internal sealed class RestScale : Component
{
    protected override void OnEnable() => Transform.LocalScale = Vector3.One;
}
