/*
 * Checks gift links on their way out through the clipboard and in through paste, link commands and
 * the launch argument. The constructor subscribes before Start, so values delivered during startup
 * are captured too.
 */
namespace SlimeToy.Core.Tests;

public sealed class LinkTests : EconomyTest
{
    private readonly List<string> received = [];

    public LinkTests() => DynamicLinkGenerator.OnGetParameters += values => received.Add(string.Join(' ', values));

    private static DynamicLinkGenerator Links => DynamicLinkGenerator.Instance!;

    [Fact]
    public void ASharedLinkComesBackOnceInARow()
    {
        Start();
        DynamicLinkGenerator.OnShortUrlGenerated += Links.Share;
        Links.GenerateShortLink(["3", "1", "5"]);
        // The second paste repeats the last link and is dropped; after the link with 2 arrives,
        // the same clipboard text counts as new again.
        Game.Run("frames 2\npaste\npaste\nlink slimetoy://gift?2\npaste");

        Assert.Equal("slimetoy://gift?3_1_5", Game.Devices.Clipboard);
        Assert.Equal(["3 1 5", "2", "3 1 5"], received);
    }

    /// <summary>
    /// Empty parts and "null" are dropped, so 7__8 gives "7 8". Eight values gain a ninth of one to
    /// eight digits.
    /// </summary>
    [Theory]
    [InlineData("slimetoy://gift?7__8", "^7 8$")]
    [InlineData("slimetoy://gift?1_2_3_4_5_6_7_8", @"^1 2 3 4 5 6 7 8 \d{1,8}$")]
    [InlineData("slimetoy://gift?_null", "^$")]
    [InlineData("slimetoy://gift?___", "^$")]
    [InlineData("shopping list?1_2", "^$")]
    public void TheLaunchArgumentWaitsForTheGame(string link, string values)
    {
        Devices.Inbox.PostText(link);
        Start();
        Assert.Matches(values, string.Concat(received));
    }

    [Fact]
    public void AnOverlongLinkIsIgnoredAndAFailureIsReported()
    {
        Start();
        var failures = 0;
        DynamicLinkGenerator.OnShortUrlFailed += () => failures++;

        Game.Run($"link slimetoy://gift?{new string('1', 5000)}");
        Links.kDomainUriPrefix = DynamicLinkGenerator.InvalidDomain;
        Links.GenerateShortLink(["1"]);

        Assert.Equal((0, 0, 1), (received.Count, Links.inputParameters.Count, failures));
    }
}
