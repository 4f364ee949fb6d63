namespace Skillet.Tests.Engine;

public class HostTests
{
    // A save path that is no path stops the start in the middle, as a save that cannot be read does.
    [Fact]
    public void AHostWhoseStartThrowsLeavesTheThreadFree()
    {
        Assert.ThrowsAny<ArgumentException>(() => new Host(new() { SavePath = "\0" }));

        Assert.Null(Host.CurrentOrNull);
        using var next = new Host();
        Assert.Same(next, Host.Current);
    }
}
