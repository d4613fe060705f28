/*
 * Tests the save file from its bytes up to whole game sessions that share one data folder.
 * SaveFile is used directly to write, damage and reread files, while Play starts a game on the
 * folder, so successive calls act as restarts. The tests cover the numbered .damaged copies, the
 * .bak backup and the .tmp file that stand beside the save.
 */
using System.Diagnostics;

namespace Quorvel.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// A fresh folder for each test keeps one test's saves, backups and damaged copies out of the
    /// next.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    private string SavePath => Path.Combine(folder, "SavesDir", "Quorvel_Save.sf");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFileHasItsFixedLayout()
    {
        var data = new SaveData
        {
            SavedInt = { ["a"] = 2 },
            SavedFloat = { ["a"] = 1 },
            SavedString = { ["b"] = "é" },
        };
        new SaveFile(SavePath).Write(data);
        // Three four-byte counts come first, one each for ints, floats and strings. The entries
        // follow in that order, each key after its length: 01 61 is "a", then 2 in four bytes, low
        // byte first. The length before "é" is 2 because it counts UTF-8 bytes, not characters.
        Assert.Equal(
            "010000000100000001000000" + "016102000000" + "01610000803F" + "016202C3A9",
            Convert.ToHexString(File.ReadAllBytes(SavePath))
        );
    }

    [Fact]
    public void ProgressSurvivesARestartAndAnEarlySaveAndANewGameKeepsOptions()
    {
        Play(save =>
        {
            save.Checkpoint("Village", 1, Vector3.Zero);
            save.MusicVolume = 0.3f;
            save.SaveOptions();
            save.TriggerEvent(EventTrigger.DrVeskLastLevel);
            save.SetProgressPercentage(40);
        });
        // This session never calls Begin, so it saves before any play has started; the next one
        // proves that this did not wipe the stored progress.
        using (new TestGame(HeadlessGame.GameContent(), folder))
            PlayerPrefs.Save();

        Play(save =>
        {
            Assert.Equal(("Village", 40), (save.CurrentLevel, save.GetProgressPercentage()));
            Assert.True(save.IsEventTriggered(EventTrigger.DrVeskLastLevel));
            // A new game resets the level and the events, but the music volume of 0.3 must stay.
            save.NewGame();
        });
        Play(save =>
            Assert.Equal(
                ("IntroDream", 0.3f, false),
                (save.CurrentLevel, save.MusicVolume, save.IsEventTriggered(EventTrigger.DrVeskLastLevel))
            )
        );
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndTheBackupIsUsed()
    {
        var file = new SaveFile(SavePath);
        file.Write(SaveAt("Old"));
        // The second write turns the first save into the backup, which is why the reads below
        // expect "Old".
        file.Write(SaveAt("New"));
        byte[] whole = File.ReadAllBytes(SavePath);
        // Covers every cut-off length, then two absurd sizes: a first count of 2147483647, and the
        // same number as the length of the first key, which starts at byte 12 after the three
        // counts.
        byte[][] damages =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            [0xFF, 0xFF, 0xFF, 0x7F, .. whole[4..]],
            [.. whole[..12], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. whole[13..]],
        ];
        foreach (var (index, damaged) in damages.Index())
        {
            File.WriteAllBytes(SavePath, damaged);
            Assert.Equal("Old", new SaveFile(SavePath).Read().SavedString[SaveKeys.CurrentLevel]);
            // The index starts at 0 and the copies at 1. Each damaged file must be kept under the
            // next free number, without replacing an earlier one.
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.damaged{index + 1}"));
        }
    }

    [Fact]
    public void WithNoBackupTheEntriesBeforeTheDamageAreKeptAndNoFlippedByteThrows()
    {
        new SaveFile(SavePath).Write(SaveAt("New"));
        byte[] whole = File.ReadAllBytes(SavePath);
        // Only one write was made, so there is no backup. Strings come last in the file, so losing
        // the final byte spoils the level name while the colour count before it can still be read.
        File.WriteAllBytes(SavePath, whole[..^1]);
        Assert.Equal(12, new SaveFile(SavePath).Read().SavedInt[SaveKeys.ColoursUnlocked]);

        for (int flipped = 0; flipped < whole.Length; flipped++)
        {
            File.WriteAllBytes(SavePath, [.. whole[..flipped], (byte)~whole[flipped], .. whole[(flipped + 1)..]]);
            // The range is loose on purpose of the loop: what matters is that Read returns at all,
            // with few entries, whichever byte was inverted.
            Assert.InRange(new SaveFile(SavePath).Read().SavedInt.Count, 0, 3);
        }
    }

    [Fact]
    public void NonsenseInAWholeFileCostsNoProgress()
    {
        // The file is well formed and only its values are nonsense, so this tests the game's
        // handling of them and not the reader's: the level falls back to IntroDream, the position
        // stays finite and the volume ends at 1.
        SaveData data = SaveAt("../../etc/passwd");
        data.SavedFloat[SaveKeys.DoorOffsetX] = float.NaN;
        data.SavedFloat[SaveKeys.MusicVolume] = float.PositiveInfinity;
        new SaveFile(SavePath).Write(data);
        using var game = new TestGame(HeadlessGame.GameContent(), folder);
        game.Runtime.Begin();
        game.Run(0.5f);
        LoadingComponent.Instance!.LoadNextLevel();

        Assert.True(game.RunUntil(() => Scenes.Active.Name == "IntroDream"));
        game.Run(1);
        Assert.True(float.IsFinite(game.Player.Transform.Position.X));
        Assert.True(SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Aqua));
        Assert.Equal(1, SaveLoadManager.Instance.MusicVolume);
        game.Errors.RemoveAll(error => error.Contains("passwd"));
    }

    [Fact]
    public void AFailedWriteIsShownUntilALaterOneHasEverything()
    {
        string obstacle = Path.GetDirectoryName(SavePath)!;
        // A plain file where the save folder belongs makes every write fail until it is deleted.
        File.WriteAllText(obstacle, "");
        using var game = new TestGame(HeadlessGame.GameContent(), folder);
        game.StartAt("IntroDream");
        // Gives the notice's text only while its label is active, so an empty string means that no
        // notice is shown.
        string Notice() => Scenes.FindFirst<SaveNotice>()!.label is { Object.IsActive: true } shown ? Text(shown) : "";
        static string Text(TextIDReplacer shown) => shown.Require<Text>().Content;

        PlayerPrefs.SetInt("a", 1);
        SaveLoadManager.Instance.Save();
        // The failure notice must still stand after five seconds, whereas the good news below must
        // be gone after the same time.
        game.Run(5);
        Assert.StartsWith("The game cannot be saved", Notice());
        File.Delete(obstacle);
        SaveLoadManager.Instance.Save();
        game.Tick();
        Assert.Equal("The game is saved again.", Notice());
        game.Run(5);
        Assert.Equal("", Notice());
        // The value was set while saving failed, so the later write must carry it as well.
        Assert.Equal(1, new SaveFile(SavePath).Read().SavedInt["a"]);
        Assert.NotEqual(0, game.Errors.RemoveAll(error => error.StartsWith("Could not save")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskCostsNeitherTheOldSaveNorTheGame(bool holdsTheLogToo)
    {
        const string FullDisk = "/dev/full";
        Assert.SkipUnless(File.Exists(FullDisk), "This system has no device that is always full");
        Play(save => save.Checkpoint("Village", 0, Vector3.Zero));
        byte[] before = File.ReadAllBytes(SavePath);
        // Writes to this device fail for lack of space. The save is first written to the .tmp
        // path, so linking that to the device makes the write fail before the real save is
        // touched.
        File.CreateSymbolicLink(SavePath + ".tmp", FullDisk);
        if (holdsTheLogToo)
        {
            string log = Path.Combine(folder, "Quorvel.log");
            // A link cannot be created over an existing file, and the earlier session may have
            // left a log here.
            File.Delete(log);
            File.CreateSymbolicLink(log, FullDisk);
        }

        using var game = new TestGame(HeadlessGame.GameContent(), folder);
        game.StartAt("IntroDream");
        Assert.Equal("IntroDream", Scenes.Active.Name);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.NotEqual(0, game.Errors.RemoveAll(error => error.StartsWith("Could not save")));
    }

    [Fact]
    public void AMissingSaveBesideItsBackupGoesOnFromTheBackupAndKeepsIt()
    {
        var file = new SaveFile(SavePath);
        file.Write(SaveAt("Old"));
        file.Write(SaveAt("New"));
        File.Delete(SavePath);

        var again = new SaveFile(SavePath);
        Assert.Equal("Old", again.Read().SavedString[SaveKeys.CurrentLevel]);
        // There is no current save to turn into a backup, so this write must leave "Old" where it
        // is.
        again.Write(SaveAt("Newer"));
        Assert.Equal("Old", new SaveFile(SavePath + ".bak").Read().SavedString[SaveKeys.CurrentLevel]);
    }

    /// <summary>What stands where the save, its half-written copy or its backup belongs is set aside, and nothing waits.</summary>
    [Theory]
    [InlineData("", "folder", "Old"), InlineData(".tmp", "folder", "New"), InlineData(".bak", "folder", "New")]
    [InlineData("", "pipe", "Old"), InlineData(".tmp", "pipe", "New"), InlineData(".bak", "pipe", "New")]
    public async Task SomethingInTheWayOfTheSaveIsSetAsideAndSavingGoesOn(
        string suffix,
        string obstacle,
        string expected
    )
    {
        Assert.SkipWhen(obstacle == "pipe" && OperatingSystem.IsWindows(), "Pipes are not files here");
        var file = new SaveFile(SavePath);
        file.Write(SaveAt("Old"));
        file.Write(SaveAt("New"));
        string inTheWay = SavePath + suffix;
        File.Delete(inTheWay);
        // The folder is given content so that a plain, non-recursive delete could not remove it.
        // Opening a pipe can block until its other end is opened, hence the time limits below.
        if (obstacle == "folder")
            Directory.CreateDirectory(Path.Combine(inTheWay, "inside"));
        else
            Process.Start("mkfifo", inTheWay).WaitForExit();

        var again = new SaveFile(SavePath);
        // Reading runs on another thread so that a blocked open fails the test instead of hanging
        // it. With the save itself in place "New" is expected; with the save blocked, the backup's
        // "Old".
        var data = await WithinSeconds(Task.Run(again.Read, TestContext.Current.CancellationToken), "reading");
        Assert.Equal(expected, data.SavedString.GetValueOrDefault(SaveKeys.CurrentLevel));
        await WithinSeconds(
            Task.Run(() => again.Write(SaveAt("Newer")), TestContext.Current.CancellationToken),
            "writing"
        );

        Assert.False(again.IsFailing);
        Assert.Equal("Newer", new SaveFile(SavePath).Read().SavedString[SaveKeys.CurrentLevel]);
        Assert.True(Path.Exists(SavePath + ".damaged1"));
    }

    [Fact]
    public void ALevelsProgressMarkReachesTheFile()
    {
        using var game = TestGame.Room(
            "use: Levels/Base\nobjects: [{ ProgressIndicator: { percentageComplete: 42 } }]"
        );
        // Reads the file and not the running manager, so the mark must already be on disk while
        // the game is still open.
        var saved = new SaveFile(Path.Combine(game.DataFolder, "SavesDir", "Quorvel_Save.sf")).Read();
        Assert.Equal(42, saved.SavedInt[SaveKeys.ProgressPercentage]);
    }

    private static async Task<T> WithinSeconds<T>(Task<T> work, string what)
    {
        // The cast selects the overload without a result; without it this method would call itself
        // forever.
        await WithinSeconds((Task)work, what);
        return await work;
    }

    private static async Task WithinSeconds(Task work, string what)
    {
        var limit = Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.True(await Task.WhenAny(work, limit) == work, $"{what} the save hung");
        // WhenAny does not rethrow, so the finished work is awaited again to bring out its own
        // exception.
        await work;
    }

    private static SaveData SaveAt(string level) =>
        new() { SavedInt = { [SaveKeys.ColoursUnlocked] = 12 }, SavedString = { [SaveKeys.CurrentLevel] = level } };

    /// <summary>
    /// Plays one session on the shared folder. The game is disposed of when the callback returns,
    /// so whatever the next session sees has come from disk.
    /// </summary>
    private void Play(Action<SaveLoadManager> play)
    {
        using var game = new TestGame(HeadlessGame.GameContent(), folder);
        game.Runtime.Begin();
        play(SaveLoadManager.Instance);
    }
}
