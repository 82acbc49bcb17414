namespace SlimeToy.Host.Tests;

public sealed class CollectorTests
{
    [Fact]
    public void APicturesPixelsAreYoungGarbage()
    {
        // A portrait's pixels, made and dropped within a frame: in the heap of large objects they would be held until
        // a full collection.
        var pixels = new Color32[320 * 320];

        Assert.Equal(0, GC.GetGeneration(pixels));
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(new Color32[1 << 19]));
    }
}
