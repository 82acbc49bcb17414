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

        Frames(15);
        Assert.Equal(45, lid.LocalEuler.X, 0.5f);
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
        Frames(6);
        Assert.Equal(float.Lerp(90, 1, 0.5f), lid.LocalEuler.X, 1);
        Frames(12);
        Assert.Equal(3, lid.LocalEuler.X, 0.2f);

        player.Speed = 0;
        player.Time = 0.8f;
        Frames(1);
        Assert.Equal(8, lid.LocalEuler.X, 0.01f);

        player.Sample("open", 0.25f);
        Assert.Equal(45, lid.LocalEuler.X, 0.01f);
    }
}
