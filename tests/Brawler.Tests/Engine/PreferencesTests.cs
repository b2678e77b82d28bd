namespace Brawler.Tests.Engine;

public class PreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Seeds\": 2")]
    [InlineData("\u0001\u00ff\u0000garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Seeds\": \"two\"}, \"floats\": {}, \"strings\": {}}")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodCopyIsUsed(string damage) => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        Save(seeds: 2);
        File.WriteAllText(Path.Combine(folder, "save.json"), damage);

        Preferences.Open(folder);
        Assert.Equal(1, Preferences.GetInt("Seeds"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "save.json.damaged-1")));
    }));

    [Fact]
    public void AFailedFlushIsLoggedLeavesTheOldSaveAndIsTriedAgain() => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(folder, "save.json.new"));
        Save(seeds: 2);
        Fresh.ExpectError("could not be saved");
        Assert.Contains("\"Seeds\": 1", File.ReadAllText(Path.Combine(folder, "save.json")));

        obstacle.Delete();
        Preferences.FlushAndWait();
        Preferences.Open(folder);
        Assert.Equal((2, 0.25f, "한국어", 7), (Preferences.GetInt("Seeds"), Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Name", 7)));
    }));

    private static void Save(int seeds)
    {
        Preferences.SetInt("Seeds", seeds);
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Name", "한국어");
        Preferences.FlushAndWait();
    }

    private static void InFolder(Action<string> test)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-test-");
        Preferences.Open(folder.FullName);
        test(folder.FullName);
        folder.Delete(recursive: true);
    }
}
