/*
 * Steps a ClipPlayer frame by frame and compares poses, events and reported time with values
 * worked out from the clips' keys. The constructor builds two clips that turn the same lid. Frames
 * runs 60 steps to the second, so 30 frames are half a second of clip time.
 */
namespace SlimeToy.Host.Tests;

public sealed class ClipPlayerTests : BareEngineTest
{
    private readonly List<string> heard = [];
    private readonly SceneObject lid = new("lid");
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        var open = new Clip("open", 0.5f)
            .Keys("lid", ClipChannel.Euler, (0, Vector3.Zero), (0.5f, new Vector3(90, 0, 0)))
            .Event(0.5f, "GetReward");
        var idle = new Clip("idle", 1) { Loops = true }
            .Track("lid", ClipChannel.Euler, t => new Vector3(10 * t, 0, 0))
            .Event(0.25f, "tick");
        player = new ClipPlayer(open, idle).OnTrigger("show", "open");
        player.Event += heard.Add;
        Scenes.Place(new SceneObject("box", player, lid));
    }

    [Fact]
    public void AClipThatDoesNotLoopHoldsItsLastPoseAndFiresItsEventOnce()
    {
        player.SetTrigger("show", fade: 0);
        Assert.True(player.IsPlaying("open"));

        // A frame turns the lid 3 degrees, 90 over 30 frames, so a tolerance of 0.5 would show a
        // single frame too many.
        Frames(15);
        Assert.Equal(45, lid.LocalEuler.X, 0.5f);
        // Sixty frames in all are twice the clip's length. The event sits on the clip's last
        // instant and must neither be lost there nor fire again while the pose holds.
        Frames(45);
        Assert.Equal(90, lid.LocalEuler.X, 0.01f);
        Assert.False(player.IsPlaying());
        Assert.Equal(["GetReward"], heard);
    }

    [Fact]
    public void ALoopingClipRepeatsItsEventsAndRunsOnUnscaledTimeWhenAsked()
    {
        Clock.Scale = 0;
        player.RealTime = true;
        player.Play("idle");

        // In 2.5 seconds the tick falls at 0.25, 1.25 and 2.25. NormalizedTime counts the loops
        // too, while the pose takes only the half: 10 * 0.5 is 5.
        Frames(150);
        Assert.Equal(["tick", "tick", "tick"], heard);
        Assert.True(player.IsPlaying("idle"));
        Assert.Equal(2.5f, player.NormalizedTime, 0.02f);
        Assert.Equal(5, lid.LocalEuler.X, 0.2f);
    }

    [Fact]
    public void ACrossFadeBlendsFromTheLastPoseAndTimeCanBeSetOrSampled()
    {
        player.Play("open");
        Frames(30);
        player.CrossFade("idle");
        // After 0.1 seconds idle stands at 1 degree and the blend is half done, so a fade left
        // unsaid takes 0.2 seconds.
        Frames(6);
        Assert.Equal(float.Lerp(90, 1, 0.5f), lid.LocalEuler.X, 1);
        Frames(12);
        Assert.Equal(3, lid.LocalEuler.X, 0.2f);

        // At no speed the next frame applies the time set here without moving it on.
        player.Speed = 0;
        player.Time = 0.8f;
        Frames(1);
        Assert.Equal(8, lid.LocalEuler.X, 0.01f);

        player.Sample("open", 0.25f);
        Assert.Equal(45, lid.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void AWidgetsAlphaAndTintFollowTheirTracksWithoutGarbageUntilStopped()
    {
        var panel = new Widget("panel") { Color = new Color(1, 1, 1, 0.5f) };
        var glow = new Clip("glow", 1) { Loops = true }
            .Keys("panel", ClipChannel.Alpha, (0, Vector3.Zero), (1, Vector3.One))
            .Keys("panel", ClipChannel.Color, (0, new Vector3(1, 0, 0)), (1, new Vector3(0, 0, 1)));
        var fade = new Clip("fade", 1) { Loops = true }
            .Track("panel", ClipChannel.Alpha, _ => Vector3.Zero)
            .Track("panel", ClipChannel.Color, _ => Vector3.One);
        var looks = new ClipPlayer(glow, fade);
        Scenes.Place(new Widget("screen", looks, panel));
        looks.Play("glow");
        Frames(30);
        Assert.Equal(0.5f, panel.Alpha, 0.02f);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), panel.Color, (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f);

        looks.CrossFade("fade", 1);
        // Two frames take up what is allocated once; the 30 measured ones still lie within the
        // fade's 60, so both clips are blended throughout.
        Frames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        looks.Stop();
        panel.Alpha = 0.25f;
        Frames(5);
        Assert.False(looks.IsPlaying());
        Assert.Equal(0.25f, panel.Alpha);
    }
}
