/*
 * Checks the log and crash report that LogFile keeps in a folder, each test in a temporary folder
 * of its own. While a LogFile is open, what goes through Log lands in its file, and ReportCrash
 * also writes crash.log and tells the console. Disk failures are staged with links to /dev/full, a
 * Linux device that refuses every write for want of space, so these tests need Linux.
 */
using Brawler.Desktop.Hosting;

namespace Brawler.Tests.Desktop;

public class LogFileTests
{
    [Fact]
    public void ACrashIsWrittenBesideTheSaveAndThePlayerIsToldWhere() => Fresh.Run(() => InFolder(folder =>
    {
        var console = new StringWriter();
        Console.SetError(console);
        using (var log = new LogFile(folder))
        {
            log.ReportCrash(new InvalidOperationException("The wok fell over"));
        }

        string crash = Path.Combine(folder, "crash.log");
        Assert.Contains("The wok fell over", File.ReadAllText(crash));
        Assert.Contains(crash, console.ToString());
        // The log is read only after the using block has closed it. Single also demands that one
        // log file is there.
        Assert.Contains("The wok fell over", File.ReadAllText(Directory.GetFiles(folder, "vud*.log").Single()));
    }));

    [Fact]
    public void TheLogKeepsToAFewFilesOfBoundedSize() => Fresh.Run(() => InFolder(folder =>
    {
        string line = new('x', 1000);
        using (new LogFile(folder))
        {
            // About 8 MB goes in, at a little over 1,000 bytes a line, so older files have to be
            // dropped for no more than three to remain.
            for (int i = 0; i < 8_000; i++)
            {
                Log.Info($"{i} {line}");
            }
        }

        FileInfo[] files = new DirectoryInfo(folder).GetFiles("vud*.log");
        Assert.InRange(files.Length, 2, 3);
        // A file rolls over once a line has taken it past a megabyte.
        Assert.All(files, file => Assert.InRange(file.Length, 1, (1 << 20) + 2 * line.Length));
    }));

    [Fact]
    public void AFullDiskLosesTheLogButNotTheGame() => Fresh.Run(() => InFolder(folder =>
    {
        File.CreateSymbolicLink(Path.Combine(folder, "vud.log"), "/dev/full");
        var log = new LogFile(folder);
        Log.Info(new string('x', 10_000));
        // There is nothing to assert: the test passes if neither the writing nor the closing
        // throws.
        log.Dispose();
    }));

    [Fact]
    public void ACrashOnAFullDiskWithTheConsoleOnItLeavesNoEmptyReportAndReturns() => Fresh.Run(() => InFolder(folder =>
    {
        TextWriter console = Console.Error;
        // AutoFlush sends each write to the full device at once, so the console fails inside
        // ReportCrash and not later.
        Console.SetError(new StreamWriter("/dev/full") { AutoFlush = true });
        File.CreateSymbolicLink(Path.Combine(folder, "vud.log"), "/dev/full");
        string crash = Path.Combine(folder, "crash.log");
        File.CreateSymbolicLink(crash, "/dev/full");
        using (var log = new LogFile(folder))
        {
            Log.Error("The save could not be written");
            log.ReportCrash(new InvalidOperationException("The wok fell over"));
        }

        Console.SetError(console);
        Fresh.ExpectError("could not be written");
        // Both the target and the link itself are looked at, since a link may remain even where
        // File.Exists says no.
        Assert.False(File.Exists(crash) || new FileInfo(crash).LinkTarget != null, "A crash report cut short was left.");
    }));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoCopiesOnOneFolderKeepLogsOfTheirOwn(bool runtimeLocksOff) => Fresh.Run(() => InFolder(folder =>
    {
        using (var first = new LogFile(folder))
        {
            Log.Info("The first copy bought a hat");
            // This is the switch that turns off .NET's own file locking on Unix. The second copy
            // has to notice the first one either way.
            Environment.SetEnvironmentVariable("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", runtimeLocksOff ? "1" : null);
            // The second copy opens, logs and closes while the first still holds its file, so it
            // has to take the next name.
            Fresh.Run(() =>
            {
                using var second = new LogFile(folder);
                Log.Info("The second copy quit");
                Assert.Equal("vud-2", second.Name);
            });
            Assert.Equal("vud", first.Name);
        }

        Assert.Equal(
            (true, false, true, false),
            (Read("vud.log").Contains("hat"), Read("vud.log").Contains("quit"), Read("vud-2.log").Contains("quit"), Read("vud-2.log").Contains("hat")));
        string Read(string name) => File.ReadAllText(Path.Combine(folder, name));
    }));

    /// <summary>
    /// Gives the test an empty folder, so that counting files and fixed names such as vud.log are
    /// not upset by other tests.
    /// </summary>
    private static void InFolder(Action<string> test)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-log-");
        test(folder.FullName);
        folder.Delete(recursive: true);
    }
}
