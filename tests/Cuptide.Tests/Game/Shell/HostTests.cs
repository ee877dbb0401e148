/*
 * Starts the game twice on one setup and reads from the log how the hosts brought up their
 * services. The second start differs in what was remembered from the first and in two services
 * replaced by doubles.
 */
using Cuptide.Services;
using Cuptide.Services.Analytics;
using Cuptide.Services.Device;
using Cuptide.Services.Push;

namespace Cuptide.Tests.Game.Shell;

public sealed class HostTests
{
    [Fact]
    public void The_hosts_start_their_services_and_the_permission_is_asked_for_only_once()
    {
        var setup = new Setup();
        using (var first = TestGame.AtMenu(setup))
        {
            Assert.Contains("RequestUserPermission : False", first.Lines);
            Assert.Contains("FIREBASE INIT", first.Lines);
            Assert.Equal(Service.Settings.PushApplicationId, ((LocalPush)Service.Push).ApplicationId);
        }

        // Stops at the loading scene, so that the doubles are in place before the game scene and
        // its hosts are built.
        using var second = TestGame.Loading(setup);
        Service.Analytics = new BrokenAnalytics();
        Service.Permissions = new NoMoreRequests(Service.Permissions);
        second.WaitForGameScene();
        Assert.Contains("RequestUserPermission : True", second.Lines);
        Assert.Contains("error: Could not resolve all Firebase dependencies: Unavailable", second.Lines);
    }

    /// <summary>
    /// Passes on the real answers but fails the test on any new request.
    /// </summary>
    private sealed class NoMoreRequests(IPermissions answers) : IPermissions
    {
        public bool IsGranted(string permission) => answers.IsGranted(permission);

        public void Request(string permission) => Assert.Fail($"{permission} was asked for again.");
    }

    private sealed class BrokenAnalytics : IAnalytics
    {
        public void CheckDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Unavailable);

        /// <summary>
        /// Throws, so a host that went on despite the bad status would be noticed.
        /// </summary>
        public AnalyticsApp GetDefaultApp() => throw new InvalidOperationException();
    }
}
