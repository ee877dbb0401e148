namespace Cuptide.Tests.Support;

public static class FaultList
{
    /// <summary>Fails with every fault in full, where a plain assertion would cut the list short.</summary>
    public static void AssertEmpty(IReadOnlyCollection<string> faults) =>
        Assert.True(faults.Count == 0, string.Join('\n', faults));
}
