/*
 * Checks when the game asks for a new frame, and how often decorative looping tweens do so. The
 * tests play the part of a window: they advance the game by a frame, ask Redraws whether anything
 * changed, and if so draw offscreen and report the frame as drawn. That order matters, because the
 * report is what separates a new request from one already shown. Most cases first settle the
 * screen, so that only the change under test can ask.
 */
namespace SlimeToy.Host.Tests;

public sealed class RedrawsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyWhatChangesTheLookAsksForAFrameToBeDrawn()
    {
        var card = new Sprite("card", Art.White).Sized(100);
        var cube = new SceneObject("cube", new MeshRenderer(Meshes.Box(Vector3.One), new Material(Shader.Unlit))).At(0, 0, 5);
        game.Open(() => [new SceneObject("camera", new Camera()), cube, card]);
        game.Frames(3);
        var material = cube.Get<MeshRenderer>()!.Material;
        // Set before the list runs, so that settling absorbs this change and the later green is a
        // real difference.
        material.Color = new Color(0, 0, 1);
        (string, Action)[] changes =
        [
            ("the same pose", () => cube.LocalPosition = cube.LocalPosition),
            ("the same colour", () => card.Color = card.Color),
            ("the same material colour", () => material.Color = material.Color),
            ("a move", () => cube.LocalPosition += Vector3.UnitX),
            ("a colour", () => card.Color = new Color(1, 0, 0)),
            ("a material colour", () => material.Color = new Color(0, 1, 0)),
            ("a hidden widget", () => card.Active = false),
            ("a tween", () => cube.Add(new ScaleTween { To = new Vector3(2), Duration = 1 }).Play()),
        ];

        // The query is lazy: nothing happens until the assertion walks it, which then runs the
        // changes in order. They build on each other, so the card stays hidden for the tween case.
        var seen = changes.Select(change =>
        {
            Settle();
            change.Item2();
            game.Frames(1);
            return (change.Item1, Redraws.AnythingChanged());
        });

        Assert.Equal(
            [("the same pose", false), ("the same colour", false), ("the same material colour", false), ("a move", true),
                ("a colour", true), ("a material colour", true), ("a hidden widget", true), ("a tween", true)],
            seen);

        // A tween goes on asking until it ends.
        Settle();
        // The tween lasts a second and settling takes at most three frames, so it is still running
        // here.
        Assert.True(Redraws.AnythingChanged());
    }

    [Theory]
    [InlineData(Repeat.Once, true, 60)]
    [InlineData(Repeat.Loop, false, 60)]
    [InlineData(Repeat.Loop, true, Redraws.CalmRate)]
    [InlineData(Repeat.PingPong, true, Redraws.CalmRate)]
    public void ADecorativeLoopIsShownAtTheCalmRateOnceTheScreenIsLeftAlone(
        Repeat repeat, bool decorative, int drawnInASecond)
    {
        var chest = new SceneObject("chest", new Sprite("chest", Art.White).Sized(100));
        game.Open(() => [chest]);
        var shake = new RotationTween { To = new Vector3(0, 0, 8), Duration = 30, Repeat = repeat };
        shake.Decorative = decorative;
        chest.Add(shake).Play();
        // Three seconds without input let the screen count as left alone. The tween lasts 30
        // seconds, so even the one that plays once is still moving during the count.
        game.Wait(3);

        var drawn = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            if (Redraws.AnythingChanged())
            {
                drawn++;
                FrameRenderer.DrawOffscreen(108, 192);
                Redraws.Drawn();
            }
        }

        // One frame either way is allowed, since the counted second may begin at any point between
        // two calm steps.
        Assert.InRange(drawn, drawnInASecond - 1, drawnInASecond + 1);
    }

    [Theory]
    [InlineData(false, Redraws.CalmRate)]
    [InlineData(true, 60)]
    public void ADecorativeLoopStepsInEveryFrameThatSomethingElseKeepsDrawn(bool somethingElseMoves, int stepsInASecond)
    {
        var chest = new SceneObject("chest", new Sprite("chest", Art.White).Sized(100));
        var ball = new SceneObject("ball", new Sprite("ball", Art.White).Sized(50));
        game.Open(() => [chest, ball]);
        var shake = new RotationTween { To = new Vector3(0, 0, 8), Duration = 30, Repeat = Repeat.Loop };
        shake.Decorative = true;
        chest.Add(shake).Play();
        game.Wait(3);
        if (somethingElseMoves)
        {
            ball.Add(new PositionTween { To = new Vector3(300, 0, 0), Duration = 30 }).Play();
            // Lets the ball's movement start before counting, so that the first counted frame is
            // already one that something else keeps drawn.
            game.Frames(1);
        }

        var (drawn, steps) = (0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            var turn = chest.LocalEuler;
            game.Frames(1);
            // Comparing the angle before and after the frame counts the steps the tween really
            // took, apart from whether the frame was drawn.
            steps += chest.LocalEuler == turn ? 0 : 1;
            if (Redraws.AnythingChanged())
            {
                drawn++;
                FrameRenderer.DrawOffscreen(108, 192);
                Redraws.Drawn();
            }
        }

        Assert.InRange(steps, stepsInASecond - 1, stepsInASecond + 1);
        // Both counts share one range: the loop steps about as often as frames are drawn, whether
        // calm or at the full 60.
        Assert.InRange(drawn, stepsInASecond - 1, stepsInASecond + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesStartedOnAStillScreenAskForTheFrameThatShowsThem(bool byHand)
    {
        // The burst is over at once and each particle lives 0.1 seconds, so the emitter soon has
        // nothing left to show.
        var sparks = new ParticleEmitter { Burst = 12, Duration = 0, Lifetime = 0.1f, Speed = 300 };
        game.Open(() => [new SceneObject("camera", new Camera()), new SceneObject("sparks", sparks).At(0, 0, 5)]);
        Settle();

        // A still screen goes undrawn for several frames, as a window leaves it.
        game.Frames(3);
        Assert.False(Redraws.AnythingChanged());

        // Emitting directly and playing the emitter are separate ways in, and either one has to
        // wake a screen that has stopped drawing.
        if (byHand)
        {
            sparks.Emit(12);
        }
        else
        {
            sparks.Play();
        }

        game.Frames(1);
        Assert.True(Redraws.AnythingChanged());
        FrameRenderer.DrawOffscreen(108, 192);
        Redraws.Drawn();

        // While they fly, every frame is asked for; once they are gone, none is.
        game.Frames(1);
        Assert.True(Redraws.AnythingChanged());
        Settle();
        // Twice the particles' lifetime. The settling after it draws the frame in which they have
        // gone, so the last check looks at an empty screen that has already been shown.
        game.Wait(0.2f);
        Settle();
        Assert.False(Redraws.AnythingChanged());
    }

    // Draws until a frame leaves nothing changed, as a window does.
    private void Settle()
    {
        // Gives up after three tries, because a running tween or flying particles would keep it
        // from ever settling. It can therefore return with a change still pending.
        for (var tries = 0; tries < 3; tries++)
        {
            FrameRenderer.DrawOffscreen(108, 192);
            Redraws.Drawn();
            game.Frames(1);
            if (!Redraws.AnythingChanged())
            {
                return;
            }
        }
    }
}
