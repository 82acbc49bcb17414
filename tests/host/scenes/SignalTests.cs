/*
 * Exercises signals whose listeners may be tied to an owner, either a scene object or a component.
 * Each test raises a signal while its listeners destroy owners or change the listener list, and
 * the order of the heard strings shows who was called. The count afterwards shows which listeners
 * the signal still holds.
 */
namespace SlimeToy.Host.Tests;

public sealed class SignalTests : BareEngineTest
{
    [Fact]
    public void AListenerWhoseOwnerIsKilledMidCallIsSkippedAndDropped()
    {
        var matched = new Signal<int>();
        var heard = new List<string>();
        var (stone, chip) = (Scenes.Place(new SceneObject("stone")), Scenes.Place(new SceneObject("chip", new Marker())));
        var marker = chip.Get<Marker>()!;

        matched.Listen(value => { heard.Add($"stone {value}"); chip.Destroy(); }, stone);
        // The owner here is a component, so destroying the object that carries it must silence
        // this listener too.
        matched.Listen(value => heard.Add($"chip {value}"), marker);
        matched.Listen(value => heard.Add($"board {value}"));

        matched.Raise(1);
        Assert.Equal(["stone 1", "board 1"], heard);
        // Three listeners less the chip's leaves the stone's and the board's.
        Assert.Equal(2, matched.Count);

        // Still ending within the frame, and gone after it: the stone is killed with its parent.
        Frames(1);
        var child = new SceneObject("crack");
        stone.Add(child);
        matched.Listen(value => heard.Add($"crack {value}"), child);
        stone.Destroy();
        matched.Raise(2);
        Assert.Equal(["stone 1", "board 1", "board 2"], heard);
        Assert.Equal(1, matched.Count);
    }

    [Fact]
    public void ListenersAddedOrRemovedDuringACallWaitForTheNextAndALaterDestroyDoesNotEndTheOwnerYet()
    {
        var signal = new Signal();
        var heard = new List<string>();
        var slow = Scenes.Place(new SceneObject("slow"));
        Action late = () => heard.Add("late");
        Action second = () => heard.Add("second");
        signal.Listen(() =>
        {
            heard.Add("first");
            signal.Listen(late);
            signal.Unlisten(second);
        });
        signal.Listen(second);
        signal.Listen(() => heard.Add("slow"), slow);
        // A delayed destroy leaves the owner alive for now, and no frame runs in this test to use
        // up the delay.
        slow.Destroy(1);

        signal.Raise();
        // Removal takes effect within the running call, so "second" is skipped, while the added
        // "late" is first heard in the next call.
        Assert.Equal(["first", "slow"], heard);

        heard.Clear();
        signal.Raise();
        Assert.Equal(["first", "slow", "late"], heard);
        // False tells the caller there was nothing left to remove.
        Assert.False(signal.Unlisten(second));

        signal.Clear();
        signal.Raise();
        Assert.Equal(0, signal.Count);
    }

    private sealed class Marker : Component;
}
