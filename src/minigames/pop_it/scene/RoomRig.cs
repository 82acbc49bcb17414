namespace SlimeToy.PopIt;

/// <summary>The room of shelves: a wall, boards on pages side by side, and a cube with a toy for every toy.</summary>
internal sealed class RoomRig
{
    public const int PerPage = 6;
    public const float CameraDistance = 7.2f;

    /// <summary>The shelf camera's height while a page rests at the top of its scroll.</summary>
    public const float CameraHeight = 1.0f;

    /// <summary>Half the size of the box that takes a tap on a toy, its cube or its door.</summary>
    public static readonly Vector2 TapHalfSize = new(0.65f, 0.75f);

    private static readonly float[] RowHeights = [1.45f, 0, -1.45f];
    private static readonly float[] ColumnX = [-0.85f, 0.85f];
    private static readonly Vector3 CubeSize = new(1.25f, 0.24f, 0.8f);

    public RoomRig(IReadOnlyList<ToyDesign> toys)
    {
        ShelfMaterial = Looks.Fresh(RoomLooks.Shelves[0].Material);
        WallMaterial = Looks.Fresh(RoomLooks.Walls[0].Material);
        WallMaterial.Tiling = new Vector2(6, 4);
        var pageCount = (toys.Count + PerPage - 1) / PerPage;
        Pages = [.. Enumerable.Range(0, pageCount).Select(page => Page(page, Math.Min(PerPage, toys.Count - (page * PerPage))))];
        for (var i = 0; i < toys.Count; i++)
        {
            Pages[i / PerPage].Add(Cube(toys[i], i));
        }

        Camera = Toy.Camera(Rgb.Parse("ffd9f0"), Rgb.Parse("c4e6ff"), fieldOfView: 50);
        Camera.LayerMask = ~(1 << CanvasRig.CanvasLayer);
        Follow = new PinCamFollowScroll();
        var width = PinCamFollowScroll.PageSpacing * (pageCount + 2);
        Root = new SceneObject(
            "room",
            Toy.Shape("wall", Meshes.Quad(width, 12), WallMaterial).At((pageCount - 1) * 2, 0, 0.9f),
            Toy.Shape("floor", Meshes.Floor(width, 3), ShelfMaterial).At((pageCount - 1) * 2, -2.9f, -0.5f),
            new SceneObject("shelf camera", Camera, Follow).At(0, CameraHeight, -CameraDistance),
            RoomLight(Camera))
            .With([.. Pages]);
    }

    public SceneObject Root { get; }

    public SceneObject[] Pages { get; }

    public Camera Camera { get; }

    public PinCamFollowScroll Follow { get; }

    public Material ShelfMaterial { get; }

    public Material WallMaterial { get; }

    public List<PopToyItem> Items { get; } = [];

    public List<MeshRenderer?> Cubes { get; } = [];

    public List<TextRenderer?> Prices { get; } = [];

    public static Mesh CubeMesh { get; } = Meshes.Box(CubeSize, 0.08f, 3);

    /// <summary>The looks of a cube: locked by price type (0 to 4), open, and won as a prize.</summary>
    public static Material[] CubeLooks() =>
    [
        Toy.Plastic(Tone.Sun.Light),
        Toy.Plastic(Tone.Sky.Light),
        Toy.Plastic(Tone.Mint.Light),
        Toy.Plastic(Rgb.Parse("d8d0e8")),
        Toy.Plastic(Tone.Violet.Light),
        Toy.Plastic(Rgb.Parse("fff9ff")),
        Toy.Plastic(Tone.Sun.Base).Set("_Glossiness", 0.9f),
    ];

    /// <summary>The door in front of a locked toy, hinged at its left edge. It swings open a little too far.</summary>
    public static SceneObject Door()
    {
        var open = new Clip("Open", 0.9f).Keys(
            "hinge", ClipChannel.Euler, (0, Vector3.Zero), (0.5f, new Vector3(0, -118, 0)), (0.9f, new Vector3(0, -105, 0)));
        var animator = new ClipPlayer(new Clip("Closed", 0.1f), open) { PlayOnStart = "Closed" }
            .OnTrigger(global::SlimeToy.PopIt.Door.OpenTrigger, "Open");
        var door = new Door { animator = animator, creak = new SoundSource(PopItSounds.Creak) };
        var glass = Toy.Glass(Rgb.Parse("a98bff").WithAlpha(0.55f));
        var panel = new SceneObject(
            "panel",
            new MeshRenderer(Meshes.Box(new Vector3(1.3f, 1.15f, 0.06f), 0.05f, 2), glass),
            new SceneObject("padlock", new SpriteRenderer(Pictures.Padlock) { Size = new Vector2(0.42f) }).At(0, 0.05f, -0.05f))
            .At(0.65f, 0, 0);
        var hit = new Box3D(new Vector3(1.3f, 1.15f, 0.2f)) { Offset = new(0.65f, 0, 0) };
        return new SceneObject("door", door, animator, door.creak, new Clickable(), hit)
            .With(new SceneObject("hinge", panel))
            .At(-0.65f, 0.68f, -0.45f);
    }

    /// <summary>The middle of the box that takes a tap on a toy, on its page.</summary>
    public static Vector2 TapCentre(int i)
    {
        var slot = i % PerPage;
        return new Vector2(ColumnX[slot % 2], RowHeights[slot / 2] + 0.12f + 0.55f);
    }

    private static SceneObject RoomLight(Camera camera)
    {
        var light = new Light();
        return new SceneObject("room light", light, new LightWithCamera(camera, light)).Turned(40, 20, 0);
    }

    // A page has a board for each row that holds a toy.
    private SceneObject Page(int i, int toys) => new SceneObject(
        $"page {i}",
        [.. RowHeights.Take((toys + 1) / 2).Select((y, row) => Toy.Shape($"board {row}", Meshes.Box(new Vector3(3.4f, 0.12f, 1.1f), 0.04f, 2), ShelfMaterial)
            .At(0, y - 0.12f, -0.1f))])
        .At(PinCamFollowScroll.PageSpacing * i, 0, 0);

    private SceneObject Cube(ToyDesign design, int i)
    {
        var slot = i % PerPage;
        var (x, y) = (ColumnX[slot % 2], RowHeights[slot / 2]);
        var lockItem = new PopLockItem();
        var item = new PopToyItem { myLockItem = lockItem };
        var cube = new MeshRenderer(CubeMesh, Toy.Plastic(Color.White)) { CastsShadows = true };
        var price = new TextRenderer { FontSize = 0.2f, Color = Color.White, OutlineColor = Tone.Violet.Edge, OutlineWidth = 0.03f };
        var shape = new MeshRenderer(ToyBuilder.Model(design), ToyBuilder.ModelLooks(design)) { CastsShadows = true };
        var model = new SceneObject("toy", shape).At(0, 0.62f, 0).Turned(-8, 0, 0);
        model.LocalScale = new Vector3(1.02f);
        var icon = PriceIcon(design.PriceType);
        // The amount carries the icon, so that opening the toy hides both.
        var label = new SceneObject(
            "price",
            price,
            icon is null ? null : new SceneObject("icon", new SpriteRenderer(icon) { Size = new Vector2(0.24f) }).At(-0.38f, 0.01f, 0))
            .At(0.08f, -0.01f, -0.42f);
        Items.Add(item);
        Cubes.Add(cube);
        Prices.Add(price);
        return new SceneObject($"toy {i}", item, new Clickable(item.OnClick), new Box3D(new Vector3(TapHalfSize * 2, 0.9f)) { Offset = new(0, 0.55f, 0) })
            .With(new SceneObject("cube", cube).With(label), model, new SceneObject("lock", lockItem))
            .At(x, y + 0.12f, -0.1f);
    }

    private static Art? PriceIcon(PopPriceType type) => type switch
    {
        PopPriceType.Coins => Pictures.Coin,
        PopPriceType.Ads => Pictures.Video,
        PopPriceType.Crystals => Pictures.Crystal,
        _ => null,
    };
}
