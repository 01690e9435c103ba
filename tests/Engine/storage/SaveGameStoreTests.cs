/// <summary>
/// Checks writing, refusing and setting aside save files, with a temporary folder for each test.
/// Listing the folder afterwards shows that no stray file was left behind.
/// </summary>
public sealed class SaveGameStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFileIsWrittenIntoFoldersThatDoNotYetExistAndAFailedOneLeavesNoDraft()
    {
        string path = folder.File("a/b/GameSave.json");
        AtomicFile.Write(path, "[]"u8);
        Assert.Equal("[]", File.ReadAllText(path));

        // A folder already bears the target's name, so the file cannot be put there. AtomicFile
        // throws, whereas the store answers false.
        string blocked = Directory.CreateDirectory(folder.File("blocked")).FullName;
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(blocked, "[]"u8));
        Assert.False(new SaveGameStore(folder.Path).Save("blocked", new List<int>()));
        Assert.Equal(["a/b/GameSave.json"], Folders.List(folder.Path, ""));
    }

    [Fact]
    public void AFileTooLargeToReadIsNotLoadedButMovedAside()
    {
        var store = new SaveGameStore(folder.Path);
        // Setting the length makes a file one byte over 512 MiB without writing its content. Load
        // answers null, and Keep renames the file with its length unchanged.
        using (var file = File.Create(folder.File("GameSave.json")))
            file.SetLength((512 << 20) + 1);

        Assert.Null(store.Load<List<int>>("GameSave.json"));
        Assert.Equal("GameSave.kept-1.json", store.Keep("GameSave.json"));

        Assert.Equal(["GameSave.kept-1.json"], Folders.List(folder.Path, ""));
        Assert.Equal((512 << 20) + 1, new FileInfo(folder.File("GameSave.kept-1.json")).Length);
    }
}
