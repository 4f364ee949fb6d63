/*
 * Checks the log line on the driver's own thread against lists of thread names, where a null list
 * means it is not known whether the thread runs.
 */
namespace Skillet.Tests.Engine.Rendering;

public class DriverSettingsTests
{
    [Theory]
    [InlineData("Skillet.De:gl0 llvmpipe-0 llvmpipe-1", "true", "on, and mesa_glthread is \"true\"")]
    [InlineData("Skillet:gl0", null, "on, and mesa_glthread is not set")]
    [InlineData("gl0", "true", "on")]
    [InlineData("Skillet.Desktop llvmpipe-0 Skillet:disk$0", "false", "off, and mesa_glthread is \"false\"")]
    [InlineData(null, null, "not known to be on or off, and mesa_glthread is not set")]
    public void TheLogSaysWhetherTheDriversOwnThreadRuns(string? threads, string? setting, string told)
    {
        var line = DriverSettings.DescribeOwnThread(threads?.Split(' '), setting);

        // Only the start is compared, so a case may give just "on" and leave the rest of the line
        // open.
        Assert.StartsWith($"The driver's own thread is {told}", line);
    }
}
