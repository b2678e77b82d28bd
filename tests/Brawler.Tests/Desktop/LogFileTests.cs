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
        Assert.Contains("The wok fell over", File.ReadAllText(Directory.GetFiles(folder, "vud*.log").Single()));
    }));

    [Fact]
    public void TheLogKeepsToAFewFilesOfBoundedSize() => Fresh.Run(() => InFolder(folder =>
    {
        string line = new('x', 1000);
        using (new LogFile(folder))
        {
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
        log.Dispose();
    }));

    private static void InFolder(Action<string> test)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-log-");
        test(folder.FullName);
        folder.Delete(recursive: true);
    }
}
