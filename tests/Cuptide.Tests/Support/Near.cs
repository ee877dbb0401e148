/*
 * Compares vectors by their distance, so that small rounding differences do not fail a test.
 */
namespace Cuptide.Tests.Support;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
