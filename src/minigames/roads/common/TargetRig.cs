namespace SlimeToy.Roads;

/// <summary>Builds a road runner's target: a board with its bands that swings across the road's end.</summary>
public static class TargetRig
{
    private const float BoardWidth = 1.3f;
    private const float BoardHeight = 0.9f;
    private const float BoardDepth = 0.08f;
    private const float Swing = 0.3f;

    /// <summary>From the middle outward: limits in thousandths of a unit, names, coins before doubling, colours.</summary>
    public static SR_Target_Reward[] Bands() =>
    [
        new(60, "perfect", 25, Tone.Sun.Base),
        new(150, "excellent", 15, Tone.Pink.Base),
        new(300, "good", 10, Tone.Violet.Base),
        new(1_000_000, "okay", 5, Tone.Mint.Base),
    ];

    /// <summary>Puts the parts of a target together; the component is made by the caller's game.</summary>
    public static T Build<T>(Func<T> create, Material colorMaterial, float scale = 1)
        where T : RoadTarget
    {
        var bands = Bands();
        var center = new SceneObject("center").At(0, BoardHeight / 2, 0);
        var blot = Blot.Build(width: 0.3f);
        blot.isRandomRotate = true;
        blot.Owner.At(0, 0, -BoardDepth / 2 - 0.01f).Turned(-90, 0, 0).Hidden();
        var board = new SceneObject("board", Stand(colorMaterial), center)
            .With(Stripes(bands), blot.Owner);
        var swing = new PositionTween
        {
            From = new Vector3(-Swing, 0, 0),
            To = new Vector3(Swing, 0, 0),
            Duration = 1.4f,
            Ease = Ease.InOut,
            Repeat = Repeat.PingPong,
            RealTime = false,
        };
        board.Add(swing);
        var target = create();
        target.centerPoint = center;
        target.tweenPos = swing;
        target.blot = blot;
        target.colorMaterial = colorMaterial;
        target.rewardInfos = bands;

        // Wide enough that a ball that misses the board by far still lands in the last band.
        var trigger = new Box3D(new Vector3(40, 8, 0.2f)) { IsTrigger = true, Offset = new Vector3(0, 0, -BoardDepth) };
        new SceneObject("target", target, trigger).Add(board.Scaled(scale));
        trigger.Size *= scale;
        trigger.Offset *= scale;
        return target;
    }

    private static SceneObject Stand(Material colorMaterial)
    {
        var face = Meshes.Box(new Vector3(BoardWidth, BoardHeight, BoardDepth), 0.06f, 3);
        var post = Meshes.Cylinder(0.05f, 3, 0.02f, 16);
        return new SceneObject(
            "stand",
            Toy.Shape("face", face, colorMaterial).At(0, BoardHeight / 2, 0),
            Toy.Shape("post", post, Toy.Plastic(Color.White)).At(0, -1.5f, BoardDepth));
    }

    // Painted on the face, the middle band in front.
    private static SceneObject Stripes(SR_Target_Reward[] bands)
    {
        var stripes = new SceneObject("bands");
        for (var i = bands.Length - 2; i >= 0; i--)
        {
            var width = 2 * bands[i].distanceToResult / 1000f;
            var depth = -BoardDepth / 2 - 0.004f * (bands.Length - i);
            var mesh = Meshes.Box(new Vector3(width, BoardHeight * 0.92f, 0.004f), 0.002f, 1);
            stripes.Add(Toy.Shape(bands[i].textScore, mesh, Toy.Plastic(bands[i].color)).At(0, BoardHeight / 2, depth));
        }

        return stripes;
    }
}
