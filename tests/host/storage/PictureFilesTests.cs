/*
 * Saves, lists and loads pictures in a temporary folder that is deleted after each test. Listing
 * is checked for order, limit and file type, and saving for what is left on disk when a write
 * breaks off. The failing write is staged by swapping the static WriteBytes delegate, which must
 * be put back because other saves go through it as well.
 */
namespace SlimeToy.Host.Tests;

public sealed class PictureFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pictures");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AFolderListsItsPicturesNewestFirstUpToTheLimit()
    {
        // Write times are set by hand, as files created in quick succession might not differ
        // enough to sort. The text and film files are the newest, so they would come first if they
        // were not filtered out.
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        (string Name, int Minute)[] files = [("old.png", 0), ("new.JPG", 9), ("middle.jpeg", 5), ("notes.txt", 10), ("film.mp4", 11)];
        foreach (var (name, minute) in files)
        {
            var path = Path.Combine(folder.FullName, name);
            // One byte is enough, since listing goes by name and does not need a readable picture.
            File.WriteAllBytes(path, [1]);
            File.SetLastWriteTimeUtc(path, start.AddMinutes(minute));
        }

        // A folder with a picture's extension must not be listed.
        folder.CreateSubdirectory("inner.png");

        Assert.Equal(["new.JPG", "middle.jpeg", "old.png"], PictureFiles.List(folder.FullName, 10).Select(Path.GetFileName));
        Assert.Equal(["new.JPG"], PictureFiles.List(folder.FullName, 1).Select(Path.GetFileName));
        // Existence is asked of files of any kind, so notes.txt counts, while the folder inner.png
        // does not.
        Assert.Equal(
            [true, true, false, false, false],
            new[] { "old.png", "notes.txt", "inner.png", "gone.png", "" }
                .Select(name => PictureFiles.Exists(name == "" ? "" : Path.Combine(folder.FullName, name))));
    }

    [Fact]
    public void ASaveThatFailsHalfWayLeavesTheOldPictureWhole()
    {
        using var game = new GameDriver();
        game.Open(() => []);
        var path = Path.Combine(folder.FullName, "picture.png");
        var red = new Texture(8, 8);
        red.Fill(0, 0, 8, 8, new Color32(255, 0, 0, 255));
        Assert.True(PictureFiles.Save(red, folder.FullName, "picture.png"));
        // Kept to compare byte for byte after the failed save.
        byte[] old = File.ReadAllBytes(path);

        var writes = PictureFiles.WriteBytes;
        // Half of the bytes reach the stream before the error, as on a disk that fills up during
        // the write.
        PictureFiles.WriteBytes = static (stream, bytes) =>
        {
            stream.Write(bytes.AsSpan(0, bytes.Length / 2));
            throw new IOException("No space left on device");
        };
        try
        {
            // The failure comes back as false, not as an exception.
            Assert.False(PictureFiles.Save(new Texture(16, 16), folder.FullName, "picture.png"));
        }
        finally
        {
            // Runs even when the assertion fails, or later saves would keep failing.
            PictureFiles.WriteBytes = writes;
        }

        Assert.Equal(old, File.ReadAllBytes(path));
        // The unfinished write must not leave a second file behind either.
        Assert.Equal(["picture.png"], folder.EnumerateFiles().Select(file => file.Name));

        // The next save replaces it.
        Assert.True(PictureFiles.Save(new Texture(16, 16), folder.FullName, "picture.png"));
        // The width tells the pictures apart: 8 was the old one, 16 is the new one.
        Assert.Equal(16, Texture.Decode(File.ReadAllBytes(path))!.Width);
        Assert.Equal(["picture.png"], folder.EnumerateFiles().Select(file => file.Name));
    }

    [Fact]
    public void AJpegIsWrittenUnderAnyNameAndReadBackByItsContent()
    {
        using var game = new GameDriver();
        game.Open(() => []);
        var picture = new Texture(32, 16);
        // Left half red, right half blue, so that a read-back can tell both colour and side.
        picture.Fill(0, 0, 16, 16, new Color32(200, 40, 40, 255));
        picture.Fill(16, 0, 16, 16, new Color32(40, 40, 200, 255));
        Assert.True(PictureFiles.SaveJpeg(picture, folder.FullName, "board.png", quality: 90));

        var bytes = File.ReadAllBytes(Path.Combine(folder.FullName, "board.png"));
        // FF D8 opens a JPEG, which shows that the .png name did not choose the format.
        Assert.Equal([0xFF, 0xD8], bytes[..2]);
        var read = PictureFiles.Load(Path.Combine(folder.FullName, "board.png"), 64)!;
        Assert.Equal((32, 16), (read.Width, read.Height));
        // JPEG loses detail, so the samples lie well away from the seam at x = 16, and the
        // tolerance of 0.05 allows about 13 of 255 levels.
        Assert.Equal(200 / 255f, read.GetPixel(4, 8).R, 0.05f);
        Assert.Equal(200 / 255f, read.GetPixel(28, 8).B, 0.05f);
        // A lower quality has to give fewer bytes for the same picture.
        Assert.True(picture.EncodeJpeg(20).Length < picture.EncodeJpeg(95).Length);
    }

    /// <summary>
    /// A folder that cannot be found gives an empty list instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("missing")]
    public void AFolderThatIsNotThereListsNothing(string name)
    {
        var path = name == "" ? "" : Path.Combine(folder.FullName, name);
        Assert.Empty(PictureFiles.List(path, 10));
    }
}
