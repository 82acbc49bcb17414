/*
 * Two looping sequences drive the scene, each started by a StartSequence component when its object
 * starts. For the balls, Move makes a tween for each direction, and Build joins these into one
 * outward and one returning sequence. For the box, the sequence only tells the clip player when to
 * change clips, and the clips turn the lid.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The host's tweens: a ball for each ease, sent across and back by one endless sequence, and a box whose lid a clip player opens.</summary>
internal static class TweenPage
{
    private static readonly Ease[] Eases =
        [Ease.Linear, Ease.InOutQuad, Ease.InOutCubic, Ease.InOutQuart, Ease.InOutCirc, Ease.InOutBack];

    [DeveloperScene("host.tweens")]
    public static SceneObject[] Build()
    {
        var balls = new SceneObject("balls");
        var there = new Sequence { RealTime = false };
        var back = new Sequence { RealTime = false };
        foreach (var (ease, row) in Eases.Select((ease, row) => (ease, row)))
        {
            // Rows run down from 3.2 to -2.3 for the six eases, which leaves room for the box at
            // -4.6.
            var y = 3.2f - row * 1.1f;
            var ball = Toy.Shape($"ball.{ease}", Meshes.Sphere(0.35f), Toy.Plastic(Tone.All[row % Tone.All.Count].Base));
            balls.With(ball.At(-1.9f, y), Caption(ease.ToString(), -1.9f, y + 0.5f));
            there.Join(Move(ball, new Vector3(-1.9f, y, 0), new Vector3(1.9f, y, 0), ease));
            back.Join(Move(ball, new Vector3(1.9f, y, 0), new Vector3(-1.9f, y, 0), ease));
        }

        // One cycle lasts 3 seconds: 1.2 across, 0.3 at rest, 1.2 back, 0.3 at rest. It ends where
        // it began, so the loop has no jump.
        var both = new Sequence { RealTime = false }.Append(there).Wait(0.3f).Append(back).Wait(0.3f).Loop();
        balls.Add(new StartSequence(both));
        return
        [
            new SceneObject("camera", Toy.Camera(Color.Hex(0x86c8ff), Color.Hex(0xffd9f0))).At(0, -0.4f, -17),
            Toy.Sun(),
            balls,
            Box().At(0, -4.6f),
        ];
    }

    private static Tween Move(SceneObject ball, Vector3 from, Vector3 to, Ease ease) =>
        ball.Add(new PositionTween { From = from, To = to, Duration = 1.2f, Ease = ease, RealTime = false });

    private static SceneObject Caption(string text, float x, float y) =>
        new SceneObject("caption", new TextRenderer(text) { FontSize = 0.22f, OutlineColor = Palette.Ink, OutlineWidth = 0.03f })
            .At(x, y);

    // A chest that opens, wobbles open on a loop, and shuts, by named clips with cross-fades.
    private static SceneObject Box()
    {
        var open = new Clip("open", 0.5f).Keys("lid", ClipChannel.Euler, (0, Vector3.Zero), (0.5f, new Vector3(0, 0, 70)));
        // The sine is zero at both ends of the one-second clip, so it loops smoothly about the 70
        // degrees where open ends and shut begins, swinging between 62 and 78.
        var idle = new Clip("idle", 1) { Loops = true }
            .Track("lid", ClipChannel.Euler, t => new Vector3(0, 0, 70 + 8 * MathF.Sin(t * MathF.Tau)));
        var shut = new Clip("shut", 0.4f).Keys("lid", ClipChannel.Euler, (0, new Vector3(0, 0, 70)), (0.4f, Vector3.Zero));
        var player = new ClipPlayer(open, idle, shut) { PlayOnStart = "open" };
        var lid = Toy.Shape("lid", Meshes.Box(new Vector3(1.6f, 0.2f, 1), 0.05f, 2), Toy.Plastic(Tone.Sun.Base));
        // The lid is shifted by half its width of 1.6, so the hinge turns it about its left edge
        // and not its middle.
        var hinge = new SceneObject("lid", lid.At(0.8f, 0.1f)).At(-0.8f, 0.5f);
        var body = Toy.Shape("body", Meshes.Box(new Vector3(1.6f, 1, 1), 0.08f, 2), Toy.Plastic(Tone.Coral.Base));
        var box = new SceneObject("box", player, body, hinge);
        // PlayOnStart opens the box the first time and the last call reopens it for each later
        // pass, so the opening wait of 0.5 always covers the open clip. The wait of 0.8 outlasts
        // the 0.4 of shut.
        box.Add(new StartSequence(new Sequence { RealTime = false }
            .Wait(0.5f).Call(() => player.CrossFade("idle")).Wait(2).Call(() => player.CrossFade("shut")).Wait(0.8f)
            .Call(() => player.Play("open")).Loop()));
        return box;
    }
}
