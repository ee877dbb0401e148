/*
 * Registers the game with a push service under an application id.
 */
namespace Cuptide.Services.Push;

public interface IPush
{
    void Initialize(string applicationId);
}
