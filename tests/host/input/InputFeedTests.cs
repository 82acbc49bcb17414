/*
 * Feeds raw mouse, touch and key changes to Engine.Input and checks what Input reports once frames
 * have run. Changes wait until the next frame takes them in, so each test calls Frames between
 * feeding and asserting. Fingers is the common view: mouse button, touches and a key held as a
 * pointer all show up there.
 */
namespace SlimeToy.Host.Tests;

public sealed class InputFeedTests : BareEngineTest
{
    [Fact]
    public void TapsQuickerThanAFrameAreSpreadOverFrames()
    {
        // All four changes arrive before a single frame has run. Each following frame must give
        // out just one of them, or a quick tap would vanish.
        foreach (var held in (bool[])[true, false, true, false])
        {
            Engine.Input.MouseButtonChanged(MouseButton.Left, held, new Vector2(5, 6));
        }

        FingerPhase[] phases = [FingerPhase.Pressed, FingerPhase.Lifted, FingerPhase.Pressed, FingerPhase.Lifted];
        foreach (var phase in phases)
        {
            Frames(1);
            Assert.Equal(phase, Assert.Single(Input.Fingers.ToArray()).Phase);
            Assert.Equal(phase == FingerPhase.Pressed, Input.WasPressed(MouseButton.Left));
        }

        // A lifted finger stays listed for the frame that reports the lift and is gone in the
        // next.
        Frames(1);
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Fact]
    public void TheFirstTouchIsThePointerAndLosingFocusLiftsEveryFinger()
    {
        Engine.Input.TouchBegan(7, new Vector2(10, 10));
        Engine.Input.TouchBegan(8, new Vector2(90, 90));
        Frames(1);
        Engine.Input.TouchMoved(7, new Vector2(14, 10));
        Frames(1);
        // Touch 7 began first, so it is Fingers[0] and leads the pointer; moving from 10 to 14
        // gives a delta of 4.
        Assert.Equal((new Vector2(4, 0), new Vector2(14, 10)), (Input.Fingers[0].Delta, Input.Pointer));

        Engine.Input.ReleaseAll();
        Frames(1);
        // Lifted fingers are still listed for this frame, with IsDown false, so that listeners can
        // see them go.
        Assert.Equal([false, false], Input.Fingers.ToArray().Select(finger => finger.IsDown));
        Assert.True(Input.WasReleased(MouseButton.Left));
    }

    [Fact]
    public void AKeyHeldAsAPointerPressesWhatIsAtItsPointUntilFocusIsLost()
    {
        var heard = new List<string>();
        var flipper = Scenes.Place(new Widget("left flipper").Sized(200, 200).At(-340, -760));
        flipper.Pressed += _ => heard.Add("pressed");
        flipper.Released += _ => heard.Add("released");
        // The point has to lie on the widget, or neither event would be heard.
        Input.HoldKeyAsPointer(Key.Left, new Vector2(200, 200));

        Engine.Input.KeyChanged(Key.Left, held: true);
        Frames(2);
        Assert.Equal((true, false), (Input.IsHeld(Key.Left), Input.IsHeld(MouseButton.Left)));
        Assert.Equal(Finger.KeyId(Key.Left), Assert.Single(Input.Fingers.ToArray()).Id);

        // No change to an unheld key is fed, so the release heard below comes from ReleaseAll
        // alone.
        Engine.Input.ReleaseAll();
        Frames(2);
        Assert.Equal(["pressed", "released"], heard);
        Assert.True(Input.Fingers.IsEmpty);
    }
}
