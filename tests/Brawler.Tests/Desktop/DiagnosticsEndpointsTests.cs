/*
 * Checks that DiagnosticsEndpoints.Remove deletes the debugger and diagnostics files that the .NET
 * runtime keeps for this process in the temporary folder.
 */
using Brawler.Desktop.Hosting;

namespace Brawler.Tests.Desktop;

public class DiagnosticsEndpointsTests
{
    [Fact]
    public void APlayersGameLeavesNoWayInForADebuggerInTheTemporaryFolder() => Fresh.Run(() =>
    {
        string[] Endpoints() => Directory.GetFiles(Path.GetTempPath(), $"*-{Environment.ProcessId}-*")
            .Where(path => Path.GetFileName(path).StartsWith("clr-debug-pipe-") || Path.GetFileName(path).StartsWith("dotnet-diagnostic-"))
            .ToArray();

        // Without this, the empty list at the end would prove nothing.
        Assert.NotEmpty(Endpoints());
        Assert.False(DiagnosticsEndpoints.AreWanted([]));
        Assert.True(DiagnosticsEndpoints.AreWanted(["--developer"]));
        DiagnosticsEndpoints.Remove();
        Assert.Empty(Endpoints());
    });
}
