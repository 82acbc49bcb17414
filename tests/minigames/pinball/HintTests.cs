namespace SlimeToy.Pinball.Tests;

/// <summary>The first board tells a new player how to launch, and then, as the ball comes down, how to flip.</summary>
public sealed class HintTests : PinballTest
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheFlipHintShowsAsTheBallComesDownUntilASideIsHeld(int row, bool isShown)
    {
        Launch(row);
        var hint = Scenes.FindAll<FlipHint>().Single().hint;
        Assert.False(hint.Active);

        Launch(90, 0.5f);
        Game.WaitUntil(() => Round.level!.ballController!.Owner.Position.Y < -0.8f, "the ball coming down", 10);
        Game.Frames(2);
        Assert.Equal(isShown, hint.Active);

        HoldKey(Key.Left, 6);
        Game.Frames(2);
        Assert.False(hint.Active);
    }
}
