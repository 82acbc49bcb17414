/*
 * Tests play on a single toy: popping, turning, leaving, the pay offer, the logged play time and
 * where hints and captions stand on the screen. Launch and Play bring a toy up, Press and the
 * finger calls act on bubbles by index, and the results are read from the engine and its current
 * toy. The count of popped bubbles belongs to the side in view: after a turn, bubbles left
 * untouched on the front count as popped on the back. Screen heights are fractions that grow
 * downwards, so a larger one is lower.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class EngineTests : PopItTest
{
    [Fact]
    public void TheTurnHintStandsBetweenTheToyAndTheSwipeStrip()
    {
        Launch();
        Play();
        Bot.PopSide();
        Game.Wait(1);
        var plate = Span("plate", "how to play");
        var strip = Span("swipe");
        var toyBottom = Engine.currentToy!.Owner.FindAll<MeshRenderer>().Min(renderer => renderer.Bounds.Min.Y);
        // Projects the point straight below the toy's centre at the height of its lowest mesh,
        // which gives the toy's lower edge on the screen.
        var edge = Gestures.ToFraction(Engine.myCamera.WorldToScreen(Engine.currentToy.Owner.Position with { Y = toyBottom }).AsVector2()).Y;
        Assert.True(plate.Top > edge && plate.Bottom < strip.Top, $"the hint spans {plate}, the toy ends at {edge:0.000}, the strip spans {strip}");
    }

    // How far down the screen a widget in view reaches, as fractions of its height.
    private static (float Top, float Bottom) Span(string name, string? parent = null)
    {
        // Single fails if the name fits none or several widgets in view; the parent's name tells
        // apart those that share one.
        var (_, box) = Widgets.InView().Single(shown => shown.Widget.Name == name && (parent is null || shown.Widget.Parent?.Name == parent));
        // Boxes are measured from the middle of the screen, so the centre is added before the
        // conversion.
        var (a, b) = (Gestures.ToFraction(new Vector2(box.Left, box.Top) + Screen.Centre).Y, Gestures.ToFraction(new Vector2(box.Left, box.Bottom) + Screen.Centre).Y);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    [Fact]
    public void TheOffersAndTheirCaptionsStandAboveTheToy()
    {
        Launch();
        Play();
        Bot.Pop(3);
        Game.Wait(1);
        var toyTop = Engine.currentToy!.Owner.FindAll<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y);
        var edge = Gestures.ToFraction(Engine.myCamera.WorldToScreen(Engine.currentToy.Owner.Position with { Y = toyTop }).AsVector2()).Y;

        string[] offers = ["x4 offer", "video box"];
        foreach (var offer in offers)
        {
            var (_, box) = Widgets.InView().Single(shown => shown.Widget.Name == "caption" && shown.Widget.Parent?.Name == offer);
            // The conversion may swap top and bottom, so the larger fraction is taken as the
            // caption's lower end.
            var lowest = MathF.Max(
                Gestures.ToFraction(new Vector2(box.Left, box.Top) + Screen.Centre).Y,
                Gestures.ToFraction(new Vector2(box.Left, box.Bottom) + Screen.Centre).Y);
            Assert.True(lowest < edge, $"the caption of the {offer} reaches {lowest:0.000}, over the toy's edge at {edge:0.000}");
        }
    }

    [Fact]
    public void APressPopsABubbleForACoinAndABarPointAndOnlyFromItsSide()
    {
        Launch();
        Play();
        var coins = Coins;
        Press(3);
        // The second press lands on a bubble already pushed in and must add no coin, bar point or
        // count.
        Press(3);
        Assert.Equal((coins + 1, 1, 1), (Coins, Prizes.prizeProgress, Engine.currentToy!.poppedBalls));
        Assert.False(Engine.currentToy.popBalls[3].isFrontSide);
        Assert.Equal(100, Engine.currentToy.popBallsMRs[3]!.GetBlendShapeWeight(0));
    }

    [Fact]
    public void TwoFingersOnOneBubblePopItOnce()
    {
        Launch();
        Play();
        var place = At(7);
        Game.Down(1, place.X, place.Y);
        // Only 0.005 of the screen's width away, so both fingers are on the same bubble and are
        // held there together.
        Game.Down(2, place.X + 0.005f, place.Y);
        Game.Frames(2);
        Game.Up(1);
        Game.Up(2);
        Assert.Equal(1, Engine.currentToy!.poppedBalls);
    }

    /// <summary>
    /// With 0 seconds the pointer jumps from one end to the other, so the bubbles in between must
    /// be found from the path and not from where the finger was seen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void ASlideAlongARowPopsEachOfItsBubblesAndNoneTwice(float seconds)
    {
        Launch();
        Play();
        var (first, last) = (At(12), At(17));
        Game.Down(Finger.MouseId, first.X, first.Y);
        Game.Move(Finger.MouseId, last.X, last.Y, seconds);
        // The way back crosses bubbles 12 to 17 again, and the count must stay at 6.
        Game.Move(Finger.MouseId, first.X, first.Y, seconds);
        Game.Up(Finger.MouseId);
        Assert.Equal(6, Engine.currentToy!.poppedBalls);
        Assert.True(Engine.currentToy.popBalls.Skip(12).Take(6).All(ball => !ball.isFrontSide));
    }

    [Fact]
    public void APressPopsInTheFrameItLandsIn()
    {
        Launch();
        Play();
        var place = At(20);
        Game.Down(Finger.MouseId, place.X, place.Y);
        Game.Frames(1);
        // Checked while the button is still down, so a pop that waited for the release would fail
        // here.
        Assert.Equal(1, Engine.currentToy!.poppedBalls);
        Game.Up(Finger.MouseId);
    }

    [Fact]
    public void TheTapThatStartsAToyPopsNothing()
    {
        Launch();
        // The click is called directly and the tap follows with no wait between, which catches the
        // toy just as it starts.
        Shop.popToysItems[0].OnClick();
        var place = At(14);
        Game.Tap(place.X, place.Y);
        Assert.Equal(0, Engine.currentToy!.poppedBalls);
    }

    [Fact]
    public void FourTimesPayRunsOutMidGame()
    {
        Launch();
        Play();
        Engine.popX4.ActivateMe();
        var coins = Coins;
        Press(0);
        Assert.Equal(coins + 4, Coins);
        Game.Wait(Engine.popX4.maxTimer + 0.1f);
        Press(1);
        // One press at four times and one at the normal rate give 4 + 1 = 5, in coins and on the
        // bar alike.
        Assert.Equal((coins + 5, 5), (Coins, Prizes.prizeProgress));
        Assert.True(Engine.popX4.ads.Active);
    }

    [Fact]
    public void TurningAnUntouchedToyShowsTheHintAtOnce()
    {
        Launch();
        Play();
        Bot.Turn();
        // Nothing was pushed from the front, so from the back the 36 bubbles already count as
        // popped and the side is complete.
        Assert.Equal((false, 36), (Engine.isFrontSide, Engine.currentToy!.poppedBalls));
        Assert.True(Engine.swipeTip.Owner.Active);
    }

    [Fact]
    public void WhatWasPoppedFromTheFrontPopsBackFromTheBack()
    {
        Launch();
        Play();
        Press(0);
        Press(9);
        Bot.Turn();
        // Two of 36 were pushed from the front, so from the back 34 are in and two still stand
        // out; pushing those brings the count to 36.
        Assert.Equal(34, Engine.currentToy!.poppedBalls);
        Assert.False(Engine.swipeTip.Owner.Active);
        Bot.PopSide();
        Assert.Equal(36, Engine.currentToy.poppedBalls);
        Assert.True(Engine.currentToy.popBalls.All(ball => ball.isFrontSide));
        Assert.True(Engine.swipeTip.Owner.Active);
    }

    [Fact]
    public void BackIsIgnoredDuringATurnAndWorksAfterIt()
    {
        Launch();
        Play();
        Engine.SwipeLeft();
        // Three frames leave the turn still running, so the tap on back falls while the engine is
        // busy.
        Game.Frames(3);
        Game.Tap("back");
        Assert.True(Engine.myCamera.Enabled);
        Game.WaitUntil(() => !Engine.isBusy);
        Game.Tap("back");
        Assert.Equal((false, true), (Engine.myCamera.Enabled, Engine.menuCamera.Enabled));
    }

    /// <summary>
    /// The time is raised to the next step and a step includes its own end: 60 stays 60, while 61
    /// goes to 120.
    /// </summary>
    [Theory]
    [InlineData(29.9f, "Play_30_PopIt")]
    [InlineData(45, "Play_60_PopIt")]
    [InlineData(60, "Play_60_PopIt")]
    [InlineData(61, "Play_120_PopIt")]
    [InlineData(121, "Play_180_PopIt")]
    public void PlayTimeIsLoggedOneStepUp(float seconds, string expected) =>
        Assert.Equal(expected, PopEngine.PlayTimeEvent(seconds));

    [Fact]
    public void TimeCountsOnlyWhilePlayingAndEndingLogsIt()
    {
        Launch();
        Play();
        // Just past 30 seconds, so the step logged on leaving is 60.
        Game.Wait(31);
        Game.Tap("back");
        Assert.Equal(1, Game.CountEvents("Play_60_PopIt"));
    }

    /// <summary>
    /// The fraction of a second is dropped and not rounded: 299.5 becomes 299, which is 4 × 60 +
    /// 59.
    /// </summary>
    [Theory]
    [InlineData(299.5f, "4:59")]
    [InlineData(60, "1:00")]
    [InlineData(9.2f, "0:09")]
    public void TheOfferCountsDownInMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, PopX4.Format(seconds));

    [Fact]
    public void TheFourTimesOfferPaysAfterAVideo()
    {
        Launch();
        Play();
        Game.TapAndWatch("x4");
        Assert.True(Engine.popX4.isActive);
        Assert.Equal(1, Game.CountEvents("AD_x4_Speed_PopIt"));
    }
}
