/*
 * Loads the levels from the repository's content folder and fails with a list of the rules they
 * break.
 */
using Cuptide.Tools;
using Cuptide.Tools.Levels;

namespace Cuptide.Tests.Content;

public sealed class ShippedLevelsTests
{
    [Fact]
    public void The_shipped_levels_keep_every_rule()
    {
        var faults = LevelRules.Check(LevelFiles.LoadAll(Path.Combine(Repository.Content, "levels")));
        FaultList.AssertEmpty(faults);
    }
}
