/*
 * Reads the application's identity and checks that the install id stays the same between reads.
 */
namespace SlimeToy.Host.Tests;

public sealed class ApplicationTests : BareEngineTest
{
    [Fact]
    public void TheGameKnowsItsNameAndKeepsOneRandomIdForThisInstall()
    {
        Assert.Equal(("Slime Toy", "Slime Toy"), (Application.Name, Application.Company));
        Assert.StartsWith("1.0.0", Application.Version);

        var id = Application.InstallId;
        Assert.Equal(32, id.Length);
        Assert.Equal(id, Application.InstallId);
        // The id is kept in the store, which is what lets it outlast a run.
        Assert.Equal(id, Store.GetString("host.install_id"));
    }
}
