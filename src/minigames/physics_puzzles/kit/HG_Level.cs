namespace SlimeToy.PhysicsPuzzles;

/// <summary>The root of a level: its markers, its hint, and the movable pieces that a retry puts back.</summary>
public sealed class HG_Level : Component
{
    private const int ShortestShadedName = 5;

    public HG_WaterSpawn? waterSpawn;
    public SceneObject? glass;
    public SceneObject? glass2;
    public SceneObject? hintObject;

    /// <summary>The cameras' orthographic size.</summary>
    public float levelSize = 5;

    /// <summary>0 keeps the count of the level before.</summary>
    public int countDrops = 40;

    public Art shadow_Cube = PieceArt.BoxShadow;
    public Art shadow_Circle = Art.Disc;
    public Art shadow_Triangle = PieceArt.TriangleShadow;
    public Vector3 shadowVec = new(0.08f, -0.08f, 0.9f);
    public Color shadowColor = Palette.Shadow.WithAlpha(0.2f);

    public Body2D[] rigidbodyes = [];
    public RigidBodyItem[] rbItems = [];

    public void FindAllRigidbody()
    {
        rigidbodyes = [.. Owner.FindAll<Body2D>()];
        Array.ForEach(rigidbodyes, body => body.Owner.Add(new HG_CheckCollisionForSound()));
    }

    public void Save() =>
        rbItems = [.. rigidbodyes.Select(body => new RigidBodyItem(body, body.Owner.Position, body.Owner.Rotation))];

    public void SetEnablePhysics(bool enable) =>
        Array.ForEach(rigidbodyes, body => body.Kind = enable ? BodyKind.Dynamic : BodyKind.Kinematic);

    /// <summary>Stops the movable pieces and puts them back. Those that were let go stay free to fall.</summary>
    public void ResetLevel()
    {
        foreach (var (body, position, rotation) in rbItems.Where(item => !item.rb.IsDestroyed))
        {
            if (body.Kind != BodyKind.Static)
            {
                body.Stop();
            }

            (body.Owner.Position, body.Owner.Rotation) = (position, rotation);
        }
    }

    public void ShowHint()
    {
        if (hintObject is null)
        {
            Log.Error("hintObject == null");
            return;
        }

        hintObject.Active = true;
    }

    /// <summary>Tells a level's author that it has no hint.</summary>
    public void Check()
    {
        if (hintObject is null)
        {
            Log.Error("Hint==null, " + Owner.Name);
        }
    }

    // All of this comes before any start, so that a hint shown at once stays, and a piece may free itself as it starts.
    protected override void OnCreate()
    {
        FindAllRigidbody();
        Save();
        CreateShadow();
        hintObject?.Active = false;
        glass?.Active = false;
        glass2?.Active = false;
        waterSpawn?.Owner.Active = false;
        SetEnablePhysics(false);
    }

    private void CreateShadow()
    {
        foreach (var piece in Owner.FindAll<SpriteRenderer>())
        {
            if (ShadowFor(piece.Owner.Name) is { } art)
            {
                var shadow = new SpriteRenderer(art)
                {
                    Size = piece.Size,
                    Color = shadowColor,
                    SortingOrder = PuzzleOrder.Shadows,
                };
                piece.Owner.Add(new SceneObject("shadow", shadow)).Position += shadowVec;
            }
        }
    }

    private Art? ShadowFor(string name) => name switch
    {
        { Length: < ShortestShadedName } => null,
        _ when name.StartsWith("Circl", StringComparison.Ordinal) => shadow_Circle,
        _ when name.StartsWith("Trian", StringComparison.Ordinal) => shadow_Triangle,
        _ when name[..4] is "Cube" or "Plat" => shadow_Cube,
        _ => null,
    };
}
