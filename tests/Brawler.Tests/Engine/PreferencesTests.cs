/*
 * Checks that saved preferences outlive damage, failed writes, links and a second running copy.
 * Most tests run in a temporary folder that InFolder makes and opens; they write with Save,
 * disturb the files, then call Preferences.Open again to see what is read back from disk. Beside
 * save.json there may be the previous save (.last), a draft (.new), damaged saves kept aside
 * (.damaged-1) and a lock (.lock). A nested Fresh.Run plays a second copy of the game while the
 * outer one still has the folder open.
 */
using System.Diagnostics;
using System.Text;

namespace Brawler.Tests.Engine;

public class PreferencesTests
{
    /// <summary>
    /// The damage ranges from an empty file and a cut-off one to sound JSON of the wrong shape: an
    /// array, or an object without its "strings" group.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Seeds\": 2")]
    [InlineData("\u0001\u00ff\u0000garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Seeds\": 2}, \"floats\": {}}")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodCopyIsUsed(string damage) => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        // The second save turns the first into the last good copy, which is why 1 is read back
        // once save.json is damaged.
        Save(seeds: 2);
        File.WriteAllText(Path.Combine(folder, "save.json"), damage);

        Preferences.Open(folder);
        Assert.Equal(1, Preferences.GetInt("Seeds"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "save.json.damaged-1")));
    }));

    /// <summary>
    /// Each value is wrong for its group: a fraction, a number above the int range of 2147483647,
    /// one above the float range of about 3.4e38, a wrong type, half a surrogate pair, or deep
    /// nesting.
    /// </summary>
    [Theory]
    [InlineData("ints", "2.5")]
    [InlineData("ints", "3000000000")]
    [InlineData("ints", "\"two\"")]
    [InlineData("floats", "1e39")]
    [InlineData("floats", "null")]
    [InlineData("strings", "5")]
    [InlineData("strings", "\"\\ud800\"")]
    [InlineData("strings", "\"a\\udc00b\"")]
    [InlineData("strings", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]")]
    public void AnUnreadableValueFallsBackAloneAndTheWholeSaveIsKeptAside(string group, string value) => Fresh.Run(() => InFolder(folder =>
    {
        Dictionary<string, string> groups = new() { ["ints"] = "\"Seeds\": 4", ["floats"] = "\"Volume\": 0.5", ["strings"] = "\"Name\": \"Vud\"" };
        // For "ints" and 2.5 the group becomes {"Seeds": 4, "Bad": 2.5}. The sound neighbours must
        // still be read from this very file, as there is no earlier copy to fall back on.
        groups[group] += $", \"Bad\": {value}";
        string save = $"{{{string.Join(", ", groups.Select(entry => $"\"{entry.Key}\": {{{entry.Value}}}"))}}}";
        File.WriteAllText(Path.Combine(folder, "save.json"), save);

        Preferences.Open(folder);
        Assert.Equal((4, 0.5f, "Vud", false), (Preferences.GetInt("Seeds"), Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.Has("Bad")));
        Assert.Equal(["Bad"], Preferences.Unreadable);
        Assert.Equal(Path.Combine(folder, "save.json.damaged-1"), Preferences.KeptAs);
        Assert.Equal(save, File.ReadAllText(Preferences.KeptAs!));
    }));

    [Fact]
    public void AByteOrderMarkIsNoDamage() => Fresh.Run(() => InFolder(folder =>
    {
        // UTF8Encoding(true) makes WriteAllText put the byte order mark before the JSON.
        File.WriteAllText(Path.Combine(folder, "save.json"), "{\"ints\": {\"Seeds\": 3}, \"floats\": {}, \"strings\": {}}", new UTF8Encoding(true));

        Preferences.Open(folder);
        Assert.Equal((3, null), (Preferences.GetInt("Seeds"), Preferences.KeptAs));
    }));

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void ASaveThatIsNoPlainFileIsKeptAsideAtOnce(string kind) => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        Save(seeds: 2);
        string path = Path.Combine(folder, "save.json");
        File.Delete(path);
        if (kind == "pipe")
        {
            // Opening a pipe to read waits for a writer, so a load that simply opened the path
            // would hang here.
            Process.Start("mkfifo", path).WaitForExit();
        }
        else
        {
            Directory.CreateDirectory(path);
        }

        Preferences.Open(folder);
        Assert.Equal((1, path + ".damaged-1"), (Preferences.GetInt("Seeds"), Preferences.KeptAs));
        // With the pipe or folder moved aside, the name is free again and saving works as before.
        Save(seeds: 3);
        Preferences.Open(folder);
        Assert.Equal(3, Preferences.GetInt("Seeds"));
    }));

    [Theory]
    [InlineData("/dev/null")]
    [InlineData("a file")]
    [InlineData("a file/below it")]
    public void AFolderThatIsAFileIsToldOnceAndPlayGoesOnUnsaved(string name) => Fresh.Run(() => InFolder(folder =>
    {
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        // Path.Combine drops the first part when the second is rooted, so "/dev/null" is used as
        // it stands.
        string path = Path.Combine(folder, name);
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);

        Preferences.Open(path);
        Save(seeds: 1);
        Save(seeds: 2);
        Fresh.ExpectError($"{path} is not a folder");
        Assert.Equal((new Unsaved(Unsaveable.NotAFolder, path), 2), (Preferences.Unsaved, Preferences.GetInt("Seeds")));
        // One line in all, though opening and two flushes each met the same obstacle; the values
        // live on in memory.
        Assert.Single(lines);
    }));

    [Theory]
    [InlineData("/proc/vud")]
    [InlineData("long")]
    public void AFolderThatCannotBeWrittenIsToldOnceAtStartAndPlayGoesOnUnsaved(string name) => Fresh.Run(() =>
    {
        // A name of 5000 characters is longer than common file systems allow, and /proc takes no
        // new folders.
        string path = name == "long" ? Path.Combine(Path.GetTempPath(), new string('v', 5000)) : name;
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);

        Preferences.Open(path);
        // Claimed before the first Save, so the error must come from opening and not from a flush.
        Fresh.ExpectError($"{path} cannot be written");
        Save(seeds: 1);
        Save(seeds: 2);
        Assert.Equal((Unsaveable.CannotWrite, path, 2), (Preferences.Unsaved?.Why, Preferences.Unsaved?.Folder, Preferences.GetInt("Seeds")));
        Assert.Single(lines);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondCopyOnTheSameFolderSaysSoAndNeverWritesOverTheFirstsSave(bool runtimeLocksOff) => Fresh.Run(() => InFolder(folder =>
    {
        Preferences.SetString("EquippedItem0", "Hat");
        Save(seeds: 450);
        // The variable turns off the locks that .NET itself takes on files under Unix. The second
        // copy must be noticed either way.
        Environment.SetEnvironmentVariable("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", runtimeLocksOff ? "1" : null);
        Fresh.Run(() =>
        {
            Preferences.Open(folder);
            Fresh.ExpectError($"another copy of the game is using {folder}");
            Assert.Equal((Unsaveable.InUse, 450, "Hat"), (Preferences.Unsaved?.Why, Preferences.GetInt("Seeds"), Preferences.GetString("EquippedItem0")));
            // The second copy may read the save and change its own values, but the delete and the
            // 500 must not reach the disk: the first copy reads 450 and "Hat" again below.
            Preferences.Delete("EquippedItem0");
            Save(seeds: 500);
        });

        Preferences.Open(folder);
        Assert.Equal((null, 450, "Hat"), (Preferences.Unsaved, Preferences.GetInt("Seeds"), Preferences.GetString("EquippedItem0")));
    }));

    [Fact]
    public void AKeyThatIsNoTextFallsBackAloneAndIsNamed() => Fresh.Run(() => InFolder(folder =>
    {
        File.WriteAllText(Path.Combine(folder, "save.json"), "{\"ints\": {\"Seeds\": 4, \"\\ud800\": 1}, \"floats\": {}, \"strings\": {}, \"\\udfff\": 2}");

        Preferences.Open(folder);
        Assert.Equal(4, Preferences.GetInt("Seeds"));
        // The bad keys are named by their escapes as text, six characters each, whether they stand
        // within a group or at the top level.
        Assert.Equal(["\\ud800", "\\udfff"], Preferences.Unreadable);
        Assert.Equal(Path.Combine(folder, "save.json.damaged-1"), Preferences.KeptAs);
        Save(seeds: 5);
        Preferences.Open(folder);
        // The save of 5 leaves the bad keys out, so opening again finds nothing to keep aside.
        Assert.Equal((5, null), (Preferences.GetInt("Seeds"), Preferences.KeptAs));
    }));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderDeletedUnderTheGameAndMadeAgainIsNeverWrittenByTwoCopies(bool flushedBetween) => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 450);
        // The lock file goes with the folder, so a lock still held on it no longer shows at that
        // path. The first copy has to take the new folder again before it writes there.
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (flushedBetween)
        {
            Save(seeds: 451);
        }

        // Tells the outer run how the nested one ended. It lies beside the folder, so the test
        // must delete it itself.
        string secondSaved = folder + ".second-saved";
        Fresh.Run(() =>
        {
            Preferences.Open(folder);
            if (Preferences.Unsaved == null)
            {
                Save(seeds: 500);
                File.WriteAllText(secondSaved, "");
            }
            else
            {
                Fresh.ExpectError($"another copy of the game is using {folder}");
            }
        });

        // Either the second copy was told, or it took the folder first and this copy's flush is refused.
        Save(seeds: 452);
        string saved = File.ReadAllText(Path.Combine(folder, "save.json"));
        if (File.Exists(secondSaved))
        {
            File.Delete(secondSaved);
            // A flush in between has already taken the folder again, so the second copy must have
            // been refused in that case.
            Assert.False(flushedBetween, "The second copy took a folder that the first had taken again.");
            Fresh.ExpectError("could not be saved");
            Assert.Contains("\"Seeds\": 500", saved);
        }
        else
        {
            Assert.Contains("\"Seeds\": 452", saved);
        }
    }));

    [Theory]
    [InlineData(1)]
    [InlineData(80)]
    [InlineData(200_000)]
    public void WhatALaterVersionAddsToTheSaveIsKeptAsItIs(int depth) => Fresh.Run(() => InFolder(folder =>
    {
        string path = Path.Combine(folder, "save.json");
        // Depth 1 gives "synced": [1, 2.5, null, {"x": true}]. The text is compared as a whole, so
        // spacing and number forms must survive too; 200,000 levels may exhaust the stack of a
        // reader that calls itself for each one.
        string Cloud = $"{{\"id\": \"a1\", \"synced\": {new string('[', depth)}1, 2.5, null, {{\"x\": true}}{new string(']', depth)}}}";
        File.WriteAllText(path, $"{{\"version\": 99, \"ints\": {{\"Seeds\": 4}}, \"cloud\": {Cloud}, \"floats\": {{}}, \"strings\": {{}}}}");

        Preferences.Open(folder);
        Assert.Equal((4, null), (Preferences.GetInt("Seeds"), Preferences.KeptAs));
        Save(seeds: 5);
        Save(seeds: 6);
        string written = File.ReadAllText(path);
        Assert.Contains("\"version\": 99,", written);
        Assert.Contains($"\"cloud\": {Cloud}", written);
        Preferences.Open(folder);
        Assert.Equal((6, null), (Preferences.GetInt("Seeds"), Preferences.KeptAs));
    }));

    [Fact]
    public void AFailedFlushIsLoggedLeavesTheOldSaveAndIsTriedAgain() => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        // A folder in the draft's place makes the flush fail before save.json is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(folder, "save.json.new"));
        Save(seeds: 2);
        Fresh.ExpectError("could not be saved");
        Assert.Contains("\"Seeds\": 1", File.ReadAllText(Path.Combine(folder, "save.json")));

        obstacle.Delete();
        // Nothing is set anew here, so the failed flush must have left its values waiting to be
        // written.
        Preferences.FlushAndWait();
        Preferences.Open(folder);
        // "Name" is stored as a string, so asking for it as an int gives the caller's default, 7.
        Assert.Equal((2, 0.25f, "한국어", 7), (Preferences.GetInt("Seeds"), Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Name", 7)));
    }));

    [Fact]
    public void AFlushThatFindsTheDiskFullLeavesNoDraftAndIsToldOnce() => Fresh.Run(() => InFolder(folder =>
    {
        Save(seeds: 1);
        string draft = Path.Combine(folder, "save.json.new");
        // Writes to /dev/full fail as on a full disk, so the draft can be opened but not filled.
        File.CreateSymbolicLink(draft, "/dev/full");
        Save(seeds: 2);
        Fresh.ExpectError("could not be saved");
        Assert.False(File.Exists(draft) || Directory.Exists(draft), "The draft is left.");
        Assert.Contains("\"Seeds\": 1", File.ReadAllText(Path.Combine(folder, "save.json")));
        // The first call hands over the folder and clears it, so the second gives null.
        Assert.Equal((folder, null), (Preferences.TakeFailedFolder(), Preferences.TakeFailedFolder()));
    }));

    [Theory]
    [InlineData("{\"ints\": {\"Seeds\": 3}, \"floats\": {}, \"strings\": {}}", 3, false)]
    [InlineData("{\"ints\": {\"Seeds\": 3", 1, true)]
    public void ASaveThatIsALinkStaysOneAndItsTargetTakesEverySave(string linked, int seedsRead, bool damaged) => Fresh.Run(() =>
    {
        string game = Directory.CreateTempSubdirectory("vud-test-").FullName;
        string elsewhere = Directory.CreateTempSubdirectory("vud-synced-").FullName;
        string target = Path.Combine(elsewhere, "real.json");
        File.WriteAllText(target, linked);
        File.WriteAllText(target + ".last", "{\"ints\": {\"Seeds\": 1}, \"floats\": {}, \"strings\": {}}");
        string link = Path.Combine(game, "save.json");
        // A relative link is resolved from the folder that holds it; both temporary folders share
        // a parent, so ".." leads from one to the other.
        File.CreateSymbolicLink(link, "../" + Path.GetFileName(elsewhere) + "/real.json");

        Preferences.Open(game);
        Assert.Equal((null, seedsRead, damaged ? target + ".damaged-1" : null), (Preferences.Unsaved, Preferences.GetInt("Seeds"), Preferences.KeptAs));
        Save(seeds: 4);
        Save(seeds: 5);
        Preferences.Open(game);
        Assert.Equal(5, Preferences.GetInt("Seeds"));
        Assert.Equal(target, File.ResolveLinkTarget(link, returnFinalTarget: true)?.FullName);
        // The previous save lies beside the link's target and not beside the link, and so does a
        // damaged one.
        Assert.Contains("\"Seeds\": 4", File.ReadAllText(target + ".last"));
        Assert.Equal(damaged ? [linked] : [], Directory.GetFiles(elsewhere, "*.damaged-*").Select(File.ReadAllText));
        // Only the link and the lock may be in the game's folder; a draft or copy left here would
        // show.
        Assert.Equal(["save.json", "save.json.lock"], Directory.GetFileSystemEntries(game).Select(Path.GetFileName).Order());
        Preferences.Close();
        Directory.Delete(game, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    });

    /// <summary>
    /// The link leads in turn to nothing, to a file that cannot be written, to a folder, and to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("missing.json")]
    [InlineData("/proc/version")]
    [InlineData("folder")]
    [InlineData("save.json")]
    public void ALinkedSaveThatCannotBeWrittenThroughIsKeptAndNothingIsSavedOverIt(string linked) => Fresh.Run(() =>
    {
        string game = Directory.CreateTempSubdirectory("vud-test-").FullName;
        string target = Path.Combine(game, linked);
        if (linked == "folder")
        {
            Directory.CreateDirectory(target);
        }

        string link = Path.Combine(game, "save.json");
        File.CreateSymbolicLink(link, target);
        string before = Listed();

        Preferences.Open(game);
        Fresh.ExpectError($"links to {target}, which cannot be saved over");
        Assert.Equal((Unsaveable.LinkUnwritable, target), (Preferences.Unsaved?.Why, Preferences.Unsaved?.Detail));
        Save(seeds: 9);
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        // The same entries as before show that neither opening nor saving put a draft, a copy or a
        // new target there.
        Assert.Equal(before, Listed());
        Directory.Delete(game, recursive: true);

        // The lock is the folder's, and says nothing of the save.
        string Listed() => string.Join(",", Directory.GetFileSystemEntries(game).Where(name => !name.EndsWith(".lock", StringComparison.Ordinal)).Order());
    });

    /// <summary>
    /// Sets one value in each of the three groups and waits for the flush, so a test can look at
    /// the files as soon as this returns.
    /// </summary>
    private static void Save(int seeds)
    {
        Preferences.SetInt("Seeds", seeds);
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Name", "한국어");
        Preferences.FlushAndWait();
    }

    /// <summary>
    /// Opens the folder first, so a test may save at once. The folder must exist again when the
    /// test ends, as it is deleted here.
    /// </summary>
    private static void InFolder(Action<string> test)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vud-test-");
        Preferences.Open(folder.FullName);
        test(folder.FullName);
        folder.Delete(recursive: true);
    }
}
