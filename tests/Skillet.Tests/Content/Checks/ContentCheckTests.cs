/*
 * Makes a test case of each rule class in ContentRules.All, run over freshly installed content,
 * with the faults found as the failure message.
 */
using Skillet.Content;
using Skillet.Content.Checks;

namespace Skillet.Tests.Content.Checks;

public class ContentCheckTests
{
    public static TheoryData<Type> Areas => [.. ContentRules.All];

    [Theory]
    [MemberData(nameof(Areas))]
    public void TheShippedContentKeepsItsRules(Type area)
    {
        using var game = new Pilot();
        GameContent.Install();

        var faults = ((ContentRules)Activator.CreateInstance(area)!).FindFaults();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
