namespace Cuptide.Audio;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class TimeToLive : Component
{
    public float LifeTime = 1;

    public void DestroyGO() => Object.Destroy();

    protected override void OnStart() => Runtime.Routines.After(LifeTime, DestroyGO, this);
}
