/*
 * Loads templates by path and hangs the resulting parts on the board's objects. Paths are put
 * together from the model's current style, level and ball at the time of the call, so the model
 * has to be set first. Parts that a board cannot do without throw when their template is missing,
 * while the cell layout and the clock give null. Stencils are cached by id in dictionaries that
 * live as long as this singleton, until a board clears them as it is destroyed.
 */
namespace SlimeToy.Pinball;

/// <summary>Builds a board's parts from the current style's templates, by the model's style and level.</summary>
public sealed class ObjectLoader : Singleton<ObjectLoader>
{
    public Material? materialSprite;
    public Material? materialClippedSprite;
    public Material? materialStencilSprite;
    public Dictionary<int, Stencil> materialsBoltsTest = [];
    public Dictionary<int, Stencil> materialsBolts = [];
    public Dictionary<int, Stencil> materialsStencil = [];
    public SloppersZone? sloppersZone;

    private static Model Model => Core.Q.Model;

    /// <summary>
    /// Worked out at each use, so a change of style in the model takes effect with the next load.
    /// </summary>
    private static string Style => "styles/" + Model.current_style + "/";

    /// <summary>
    /// Style "a" and level "3" give "styles/a/levels/LEVEL_3".
    /// </summary>
    public static string LevelPath(string style, string level) => "styles/" + style + "/levels/LEVEL_" + level;

    public static string CellsPath(string style, string level) =>
        "styles/" + style + "/levels_cells/level" + level + "_cells";

    public Level GetLevel() =>
        Templates.Load<Level>(LevelPath(Model.current_style, Model.current_level))
        ?? throw new InvalidOperationException($"No board {Model.current_style} {Model.current_level}.");

    public ColorCellGroup? GetColorCellGroup(SceneObject parent)
    {
        var path = CellsPath(Model.current_style, Model.current_level);
        // The path is checked before loading because a level may have no layout; Level.Init skips
        // its cell group on null.
        return Templates.Exists(path) && Templates.Load<ColorCellGroup>(path) is { } group ? Attach(group, parent) : null;
    }

    /// <summary>The template name of a part that each lower table has its own of.</summary>
    public static string OfLower(string part, int lower) =>
        lower == 0 ? part : part + "_" + lower.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Lower table 0 loads "Slopes" and table 2 loads "Slopes_2". The part is attached before its
    /// Init runs, and the caller gets what Init returns.
    /// </summary>
    public SloppersZone GetSloppers(SceneObject parent, int lower = 0)
    {
        sloppersZone = Attach(Required<SloppersZone>(OfLower("Slopes", lower)), parent);
        return sloppersZone.Init(parent);
    }

    public FlipperZone GetFlippers(SceneObject parent, int lower = 0) => Attach(Required<FlipperZone>(OfLower("Flippers", lower)), parent);

    public BallController GetBall(SceneObject parent)
    {
        var ball = Templates.Load<BallController>("balls/" + Model.current_ball)
            ?? throw new InvalidOperationException("No ball " + Model.current_ball);
        // Added without Attach, so its local pose is not reset here; Level.CreateBall then sets
        // the position. Balls are shared by all styles, as their path has no style in it.
        parent.Add(ball.Owner);
        return ball;
    }

    public Brick GetBrick(SceneObject node)
    {
        var brick = Attach(Required<Brick>("Brick"), node);
        // Has to come after Attach, which sets the scale to one and would undo it. The clock's
        // scale below follows the same order.
        brick.Owner.LocalScale = new Vector3(0.4f);
        return brick;
    }

    public SteamTimer? GetClock(SceneObject parent)
    {
        if (!Templates.Exists(Style + "SteamTimer") || Templates.Load<SteamTimer>(Style + "SteamTimer") is not { } timer)
        {
            return null;
        }

        Attach(timer, parent);
        timer.Owner.LocalScale = new Vector3(0.366f);
        return timer;
    }

    /// <summary>Every blot shape of the style, each made fresh when it is called.</summary>
    public IReadOnlyList<Func<SceneObject>> GetBolts() =>
    [
        .. Templates.List(Style + "Blots").Select(path => (Func<SceneObject>)(() => Templates.Load<SceneObject>(path)!)),
    ];

    /// <summary>The stencil that draws a blot only inside the mask of its group.</summary>
    public Stencil GetMaterialBolt(int id) => Cached(materialsBolts, id, StencilMode.Inside);

    /// <summary>
    /// Has its own cache, so the same id gives a different Stencil object here than in
    /// GetMaterialBolt, though with the same mode and id.
    /// </summary>
    public Stencil GetMaterialBoltTest(int id) => Cached(materialsBoltsTest, id, StencilMode.Inside);

    public Stencil GetMaterialStencil(int id) => Cached(materialsStencil, id, StencilMode.Write);

    public void ClearMaterialBost()
    {
        materialsBolts.Clear();
        materialsBoltsTest.Clear();
    }

    public void ClearMaterialStencil() => materialsStencil.Clear();

    /// <summary>
    /// The key is the id alone, without the mode. Each dictionary therefore has to keep to one
    /// mode: if Write and Inside shared one, the second request for id 7 would get the stencil of
    /// the first.
    /// </summary>
    private static Stencil Cached(Dictionary<int, Stencil> cache, int id, StencilMode mode)
    {
        if (!cache.TryGetValue(id, out var stencil))
        {
            stencil = new Stencil(mode, id);
            cache[id] = stencil;
        }

        return stencil;
    }

    private static T Required<T>(string name) where T : Component =>
        Templates.Load<T>(Style + name) ?? throw new InvalidOperationException($"No {name} for {Model.current_style}.");

    private static T Attach<T>(T part, SceneObject parent) where T : Component
    {
        // The pose is set after the part has its new parent, so that it sits exactly on the parent
        // and takes over its rotation and scale. Whatever pose the template had is lost.
        parent.Add(part.Owner);
        part.Owner.LocalPosition = Vector3.Zero;
        part.Owner.LocalRotation = Quaternion.Identity;
        part.Owner.LocalScale = Vector3.One;
        return part;
    }
}
