namespace SlimeToy.Host.Tests;

public sealed class PictureFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pictures");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AFolderListsItsPicturesNewestFirstUpToTheLimit()
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        (string Name, int Minute)[] files = [("old.png", 0), ("new.JPG", 9), ("middle.jpeg", 5), ("notes.txt", 10), ("film.mp4", 11)];
        foreach (var (name, minute) in files)
        {
            var path = Path.Combine(folder.FullName, name);
            File.WriteAllBytes(path, [1]);
            File.SetLastWriteTimeUtc(path, start.AddMinutes(minute));
        }

        folder.CreateSubdirectory("inner.png");

        Assert.Equal(["new.JPG", "middle.jpeg", "old.png"], PictureFiles.List(folder.FullName, 10).Select(Path.GetFileName));
        Assert.Equal(["new.JPG"], PictureFiles.List(folder.FullName, 1).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing")]
    public void AFolderThatIsNotThereListsNothing(string name)
    {
        var path = name == "" ? "" : Path.Combine(folder.FullName, name);
        Assert.Empty(PictureFiles.List(path, 10));
    }
}
