/*
 * Steps a two-picture animation by engine frames and checks which picture shows.
 */
namespace SlimeToy.Host.Tests;

public class SpriteAnimationTests : WidgetFixture
{
    [Fact]
    public void FramesGoRoundWhileTimeStandsStill()
    {
        var animation = new SpriteAnimation(Art.White, Art.Disc) { FramesPerSecond = 2 };
        var lights = Scenes.Place(new Sprite("lights").With(animation));

        // Each picture lasts 30 frames, so 40 falls on the second and 70 on the first again.
        Frames(40);
        Assert.Same(Art.Disc, lights.Art);
        Frames(30);
        Assert.Same(Art.White, lights.Art);
    }
}
