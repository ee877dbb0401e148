namespace Cuptide.Services.Push;

/// <summary>A push service with no server: it takes the registration, and no message ever comes.</summary>
public sealed class LocalPush : IPush
{
    public string? ApplicationId { get; private set; }

    public void Initialize(string applicationId) => ApplicationId = applicationId;
}
