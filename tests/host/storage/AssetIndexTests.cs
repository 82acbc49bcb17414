/*
 * Asks for the assembly name of three files: the real host assembly, a text file with a library's
 * extension, and a copy of the host under another name.
 */
namespace SlimeToy.Host.Tests;

public sealed class AssetIndexTests
{
    [Fact]
    public void OnlyFilesThatAreTheAssembliesTheyAreNamedAfterAreIndexed()
    {
        var folder = Directory.CreateTempSubdirectory("slimetoy-index-");
        try
        {
            var host = typeof(Assets).Assembly.Location;
            var notAnImage = Path.Combine(folder.FullName, "SlimeToy.Notes.dll");
            File.WriteAllText(notAnImage, "not a program");
            var renamed = Path.Combine(folder.FullName, "SlimeToy.App.r2r.dll");
            File.Copy(host, renamed);

            Assert.Equal("SlimeToy.Host", Assets.AssemblyNameOf(host)?.Name);
            Assert.Null(Assets.AssemblyNameOf(notAnImage));
            // The copy is a valid assembly, but the name inside it is still SlimeToy.Host, which
            // differs from its file name.
            Assert.Null(Assets.AssemblyNameOf(renamed));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
