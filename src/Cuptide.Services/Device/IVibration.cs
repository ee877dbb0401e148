/*
 * Lets the game ask for one short pulse of feedback.
 */
namespace Cuptide.Services.Device;

public interface IVibration
{
    void Initialize();

    void Pop();
}
