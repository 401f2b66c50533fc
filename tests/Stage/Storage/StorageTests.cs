/*
 * Checks the data folder and the preference store on real files in a temporary directory that each
 * test has to itself. The tests provoke failures through the file system, by blocking or
 * redirecting the temporary name "save.tmp", and then read the old content back. Each folder is
 * disposed within its test, before Dispose deletes the directory.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Files are replaced whole, and a profile has one owner.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("storage-").FullName;

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void FilesAreReplacedWholeAndOnlyTheOwnerReadsThem()
    {
        using var folder = new DataFolder(_path);
        folder.WriteText("saves/one", "a long first version");
        // Shorter than the first text, so writing over it in place without cutting the file would
        // leave a tail. The single file found below shows that no temporary one stays.
        folder.WriteText("saves/one", "second");

        Assert.Equal("second", folder.ReadText("saves/one"));
        Assert.Single(Directory.GetFiles(folder.PathOf("saves")));
        Assert.Null(folder.ReadBytes("saves/two"));
        Assert.Throws<ArgumentException>(() => folder.WriteText("../outside", ""));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("saves/one")));
        }
    }

    [Fact]
    public void AFailedWriteSaysSoAndKeepsTheOldContent()
    {
        using var folder = new DataFolder(_path);
        folder.WriteText("save", "old");
        // A directory under the temporary file's name makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(folder.PathOf("save.tmp"));

        Assert.Throws<StorageException>(() => folder.WriteText("save", "new"));
        Assert.Equal("old", folder.ReadText("save"));
        // The path leads through "save", which is a file, so no folder can be created there.
        Assert.StartsWith("Cannot write", Assert.Throws<StorageException>(() => new DataFolder(folder.PathOf("save/inside"))).Message);
    }

    /// <summary>The temporary file leads to Linux's device that is always full, so the disk runs out while it is written.</summary>
    [Fact]
    public void AFullDiskLeavesNoTemporaryFileBehind()
    {
        using var folder = new DataFolder(_path);
        folder.WriteText("save", "old");
        File.CreateSymbolicLink(folder.PathOf("save.tmp"), "/dev/full");

        Assert.Throws<StorageException>(() => folder.WriteText("save", "new"));
        Assert.Equal("old", folder.ReadText("save"));
        Assert.False(File.Exists(folder.PathOf("save.tmp")) || Directory.GetFiles(_path, "*.tmp").Length > 0);
        // Were the link still there, this write would run into the full device again.
        folder.WriteText("save", "new");
        Assert.Equal("new", folder.ReadText("save"));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstLetsGo()
    {
        using (new DataFolder(_path))
        {
            Assert.StartsWith("Another copy", Assert.Throws<StorageException>(() => new DataFolder(_path)).Message);
        }

        // Throws, and so fails the test, if the first owner has not let go.
        new DataFolder(_path).Dispose();
    }

    [Fact]
    public void PreferencesSurviveARestartWithTheirTypes()
    {
        using var folder = new DataFolder(_path);
        // Nothing saves or closes this store, so the second one finds only what the setters
        // themselves wrote. The callback rethrows, which turns any reported error into a failed
        // test.
        var before = new PreferenceStore(folder, error => throw error);
        before.SetInt("count", -3);
        before.SetString("name", "7");
        before.SetInt("gone", 1);
        before.DeleteKey("gone");

        var after = new PreferenceStore(folder, error => throw error);
        Assert.Equal((-3, "7", false), (after.GetInt("count"), after.GetString("name"), after.HasKey("gone")));
        // A value of the other type counts as missing: the text "7" is not parsed, so the default
        // 9 comes back.
        Assert.Equal((9, "none"), (after.GetInt("name", 9), after.GetString("count", "none")));
    }

    /// <summary>
    /// The last two cases hold a readable "a", yet it is dropped too: a damaged file is rejected as
    /// a whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("{\"a\": 1, \"b\": [2]}")]
    public void DamagedPreferencesAreSetAsideWithoutReplacingAnEarlierCopy(string damaged)
    {
        using var folder = new DataFolder(_path);
        // Takes the first free name, so the damaged file has to go to "-2".
        folder.WriteText("preferences.json.damaged", "earlier");
        folder.WriteText(PreferenceStore.FileName, damaged);

        var preferences = new PreferenceStore(folder, error => throw error);
        preferences.SetInt("fresh", 1);

        Assert.False(preferences.HasKey("a"));
        Assert.Equal("earlier", folder.ReadText("preferences.json.damaged"));
        Assert.Equal(damaged, folder.ReadText("preferences.json.damaged-2"));
    }
}
