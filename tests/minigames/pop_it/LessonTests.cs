/*
 * Walks through the first-launch lesson as a player would, then tests its limits with direct
 * calls. Launching with the lesson starts it, and currentScreen moves on as the expected bubbles,
 * swipes and buttons are used. Its row is bubbles 30 to 35, and rad records which bubbles the
 * lesson has seen popped. Ending the lesson clears isTutorial and brings back the normal swipe
 * control. The final test covers the counting flag on its own.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class LessonTests : PopItTest
{
    private static StrategyTutorial Lesson => StrategyTutorial.Instance!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APlayerAtAPersonsSpeedGetsThroughTheLessonAndPopsTheFirstToysSide(int seed)
    {
        Game.Seed = seed;
        Assert.Equal(1, Game.BeginnerTries("popit", 1, 1));
        Assert.False(Lesson.isTutorial);
        Assert.Same(Shop.popToysItems[0].myToy, Engine.currentToy);
    }

    [Fact]
    public void TheFirstLaunchTeachesByPointerAndEndsWithASkinAndTheSwipeBack()
    {
        Launch(withLesson: true);
        Game.WaitUntil(() => Engine.isActive);
        Assert.Equal((1, false), (Lesson.currentScreen, Engine.mainSwipeObject.Active));
        // Bubble 12 lies outside the row, so it neither pops nor moves the lesson on.
        Press(12);
        Assert.Equal((1, 0), (Lesson.currentScreen, Engine.currentToy!.poppedBalls));
        Press(30);
        Press(35);
        Assert.Equal(3, Lesson.currentScreen);
        var (first, last) = (At(30), At(35));
        // Fills in the rest of the row, whose two ends were popped by the presses above.
        Game.Drag(first.X, first.Y, last.X, last.Y, 0.5f);
        Assert.Equal(4, Lesson.currentScreen);
        // A swipe on the strip below the toy, which turns it and leads to screen 5.
        Game.Drag(0.2f, 0.83f, 0.8f, 0.83f, 0.2f);
        Game.WaitUntil(() => Lesson.currentScreen == 5);
        Assert.False(Engine.isFrontSide);
        Game.Tap("tutorial.next");
        Game.Tap("tutorial.skins");
        Game.Wait(0.5f);
        Game.Tap("tutorial.done");
        Assert.False(Lesson.isTutorial);
        Assert.True(Engine.mainSwipeObject.Active);
        Assert.Same(Shop.popSkinsItems[1].myInfo.texture, Engine.currentToy.skinnedMaterials[0].MainTexture);
        Assert.False(Engine.popX4.ta.Owner.Active || Prizes.btn.Active);
    }

    [Fact]
    public void TheRowAdvancesAtItsLastBubbleInAnyOrderAndOtherBubblesDoNot()
    {
        Launch(withLesson: true);
        Game.WaitUntil(() => Engine.isActive);
        Press(30);
        Press(35);
        // Bubble 8 is not in the row and 32 is still to come, so the lesson stays on screen 3
        // until 32 is pressed, in whatever order the others came.
        foreach (var bubble in (int[])[33, 8, 31, 34])
        {
            Press(bubble);
        }

        Assert.Equal(3, Lesson.currentScreen);
        Press(32);
        Assert.Equal(4, Lesson.currentScreen);
    }

    [Fact]
    public void ALessonLeftHalfWayIsNotOfferedAgain()
    {
        Launch(withLesson: true);
        Game.WaitUntil(() => Engine.isActive);
        // The fallback is 1, so reading 0 proves that the key was written as soon as the lesson
        // began and not only at its end.
        Assert.Equal(0, Store.GetInt(StrategyTutorial.Key, 1));
        Game.Tap("home");
        Game.WaitUntil(() => PopEngine.Instance is null);
        Game.WaitForHub();
        Game.Launch("popit");
        Assert.False(Lesson.isTutorial);
        Assert.True(Engine.menuCamera.Enabled);
    }

    [Fact]
    public void NextScreenOnTheLastEndsTheLesson()
    {
        Launch(withLesson: true);
        // Jumps straight to the last screen, so the next step has no screen to open and must end
        // the lesson.
        Lesson.OpenScreen(Lesson.screens.Length - 1, isDelay: false, delay: 0);
        Lesson.NextScreen(false);
        Assert.False(Lesson.isTutorial);
        Assert.True(Engine.mainSwipeObject.Active);
    }

    [Fact]
    public void ABubblePastTheLessonsListIsIgnored()
    {
        Launch(withLesson: true);
        // One index beyond the end and one below zero; neither may throw or mark a bubble.
        Lesson.Pop(Lesson.rad.Length + 5);
        Lesson.Pop(-1);
        Assert.DoesNotContain(true, Lesson.rad);
    }

    [Fact]
    public void TheFlagCountsFromItsStartToItsEnd()
    {
        Launch();
        var flag = new SceneObject("flag").Add(new FlagAnimator());
        Scenes.Place(flag.Owner);
        flag.StartAnimation(20, 80);
        Game.Wait(1.5f);
        // Halfway from 20 to 80 is 50, reached after about 1.5 of 3 seconds; the margin of 2
        // allows for frame steps.
        Assert.InRange(flag.Shown, 48, 52);
        Game.Wait(1.6f);
        // At 3.1 seconds the count is over and must rest exactly on its end value, not run past
        // it.
        Assert.Equal(80, flag.Shown);
    }
}
