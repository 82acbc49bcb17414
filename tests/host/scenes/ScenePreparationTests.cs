/*
 * Loads a scene of three sprites whose draw callbacks record the thread they ran on, then reads
 * that record to see which pictures were started in advance and whether that happened off the
 * test's thread.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SlimeToy.Host.Tests;

public sealed class ScenePreparationTests : BareEngineTest
{
    [Fact]
    public void ABuiltSceneStartsOnlyItsShownStandaloneArtOnOtherThreads()
    {
        var drawn = new ConcurrentDictionary<string, int>();
        Art Picture(string name, bool standalone) => Art.Drawn($"{name} {Guid.NewGuid()}", new Vector2(50), canvas =>
        {
            drawn[name] = Environment.CurrentManagedThreadId;
            canvas.DrawColor(SKColors.Red);
        }, standalone);

        Scenes.Register("shelf", () =>
        [
            new Sprite("shown", Picture("shown", standalone: true)),
            new Sprite("hidden", Picture("hidden", standalone: true)).Hidden(),
            new Sprite("game's own", Picture("game's own", standalone: false)),
        ]);
        Scenes.Load("shelf");
        Frames(2);

        Assert.True(SpinWait.SpinUntil(() => drawn.ContainsKey("shown"), TimeSpan.FromSeconds(30)));
        // The wait above ends at the first expected entry, so this pause gives a wrongly started
        // picture time to appear as well.
        Thread.Sleep(50);
        Assert.Equal(["shown"], drawn.Keys);
        Assert.NotEqual(Environment.CurrentManagedThreadId, drawn["shown"]);
    }
}
