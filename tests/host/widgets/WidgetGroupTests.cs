/*
 * Checks which widget a click reaches when groups overlap, and what size and place a stretched
 * anchor gives.
 */
namespace SlimeToy.Host.Tests;

public sealed class WidgetGroupTests : WidgetFixture
{
    [Fact]
    public void AGroupWithoutInputStillCoversWhatIsBehindUnlessItLetsPressesThrough()
    {
        Scenes.Place(Square("behind", 600));
        var pages = Scenes.Place(new Widget("pages", Square("chip")));
        Scenes.Place(new Widget("dialog", Square("ok", 100).At(300, 0)));

        pages.InputEnabled = false;
        Tap(0, 0);
        pages.BlocksPointer = false;
        Tap(0, 0);
        Tap(300, 0);
        pages.InputEnabled = pages.BlocksPointer = true;
        Tap(0, 0);

        // Four taps give three clicks: the first hits the disabled group, which still covers
        // "behind", so nothing is heard.
        Assert.Equal(["click behind", "click ok", "click chip"], Heard.Where(heard => heard.StartsWith("click")));
    }

    [Fact]
    public void AStretchedAnchorPlacesEachCornerAtItsOwnOffset()
    {
        var bar = new Widget("bar").Pivoted(0.5f, 1);
        bar.Add(Anchor.Stretched(new Vector2(0, 1), Vector2.One, new Vector2(20, -135), new Vector2(-40, 0)));
        var canvas = Scenes.Place(new Widget("canvas", bar).Sized(1080, 1920));

        // Width is 1080 - 20 - 40 = 1020. The canvas is centred on zero, so the left edge is -540
        // + 20 = -520 and the bottom is 960 - 135 = 825.
        Assert.Equal(new Vector2(1020, 135), bar.Size);
        Assert.Equal(new Rect(-520, 825, 1020, 135), Boxes.Transform(bar.Bounds, bar.WorldMatrix));
        Assert.Same(canvas, bar.Parent);
    }
}
