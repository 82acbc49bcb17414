namespace SlimeToy.Helix;

/// <summary>A ball on sale, about one unit across and looking towards -z.</summary>
/// <param name="Body">White: it takes the ball's colour, and reddens in a long fall.</param>
/// <param name="Trim">The face and whatever else keeps its own vertex colours.</param>
internal sealed record BallSkin(string Name, Color Color, Price Price, Func<Mesh> Body, Func<Mesh> Trim)
{
    /// <summary>Makes the body slime in place of plastic.</summary>
    public SlimeFamily? Slime { get; init; }

    /// <summary>In play it has the level's colour; its own is only for its picture.</summary>
    public bool TakesLevelColor { get; init; }

    public Art Picture =>
        MeshPortrait.Of($"helix.ball.{Name}", () => new MeshBuilder().Add(Body(), color: Color).Add(Trim()).Build());

    public SceneObject BuildModel() => Toy.Shape(Name, Body(), Toy.Plastic(Color))
        .With(Toy.Shape("trim", Trim(), Toy.Plastic(Color.White)));

    public HelixBallsSettings_Ball Prepare(int model) => new()
    {
        ballModel = model,
        material = Slime is { } family ? SlimeMaterials.Plain(family) : null,
        color = Color,
        isNeedUseBasicColor = TakesLevelColor,
    };
}
