namespace SlimeToy.Roads;

/// <summary>A ball on sale in a road runner, one unit across and looking towards -z.</summary>
/// <param name="Body">Takes the ball's colour.</param>
/// <param name="Trim">Keeps its own colours: a face, ears, stripes.</param>
public sealed record RoadBall(string Name, Color Color, Price Price, Func<Mesh> Body, Func<Mesh> Trim)
{
    public Art Picture(string game) => MeshPortrait.Of(
        $"{game}.ball.{Name}", () => new MeshBuilder().Add(Body(), color: Color).Add(Trim()).Build());

    /// <summary>The model: a body whose renderer is found first, and the trim on a child.</summary>
    public SceneObject BuildModel(Material body) =>
        Toy.Shape(Name, Body(), body).With(Toy.Shape("trim", Trim(), Toy.Plastic(Color.White)));
}
