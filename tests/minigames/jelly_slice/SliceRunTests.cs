using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

public sealed class SliceRunTests : JellyTest
{
    [Fact]
    public void AKnifeInTheMiddleCutsTheJellyInTwoAndTheLargerHalfRidesOn()
    {
        Launch();
        PlayOnly("knife 010 v1");
        RideStraight(2.5f);
        Assert.InRange(Slicer.Health, 0.45f, 0.55f);
        Assert.Equal(2, Slicer.objectList.Count);
    }
}
