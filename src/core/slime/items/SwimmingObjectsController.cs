using System.Globalization;

namespace SlimeToy.Core;

/// <summary>The catalogue of the things that swim in the slime, and their spawner.</summary>
public sealed class SwimmingObjectsController : Component
{
    /// <summary>Coins keep out of this many vertices at each end of the grid, where the panels are.</summary>
    private const int CoinMargin = 400;

    // Screen units around a pickup that no control may cover, and how many places it tries to find such room.
    private const float ControlClearance = 60;
    private const int PlacesToTry = 30;

    // Half the side of a bonus star's box, in world units.
    private const float StarHalfWidth = 0.5f;

    private const float PickupSeconds = 5;

    /// <summary>How far to either side of the middle a pickup still shows whole; the slime is far wider.</summary>
    private const float PickupReach = SlimeRig.Side / 2 * Screen.Width / Screen.Height - 0.5f;

    public string[] objectsNames = [];
    public string resourceSpritesPath_objects = "";
    public string[] spritesNames3d = [];
    public string resourceSpritesPath_sprites3d = "";
    public string[] spritesNames2d = [];
    public string resourceSpritesPath_sprites2d = "";
    public string resourceSpritesPath_sprites2d_VIP = "";

    // What the preparation tools make the name tables from. The game itself loads by name.
    public SceneObject?[] itemsTemplates = [];
    public Art?[] sprites2d = [];
    public Art?[] sprites3d = [];

    public required Func<SceneObject> items2dTemplate;
    public required Func<SceneObject> coinTemplate;
    public required Func<SceneObject> crystalTemplate;

    // The parents share the slime's frame, so that a vertex is a local position under any of them.
    public required SceneObject parent2dItems;
    public required SceneObject parent3dItems;
    public required SceneObject coinsParent;
    public required SceneObject crystalsParent;

    public required SoundSource coinSound;

    /// <summary>The tints of the white mini items.</summary>
    public required IReadOnlyList<Color> randomColors;

    public bool selectedIs2d;
    public Art? selectedSprite;
    public SceneObject? selectedbjectTemplate;

    /// <summary>Whether the selected item belongs to the second set of stickers.</summary>
    public bool isVip;

    /// <summary>The stickers and charms in the slime; not the coins and crystals.</summary>
    public readonly List<SceneObject> spawnedItems = [];

    /// <summary>The most charms that are placed in the band across the middle, which the maker's jar shows.</summary>
    public int items3DInJar = 5;

    /// <summary>How many vertices to either side a charm in that band may lie from the middle column.</summary>
    public int step = 50;

    public int itemsToSpawnInJar;
    public int itemsSpawnedInJar;

    public static SwimmingObjectsController? Instance { get => field.OrNull(); private set; }

    /// <summary>The slime's current positions.</summary>
    public Vector3[] clothVertices => SlimeMeshDeformer.Instance?.posNew ?? [];

    /// <summary>Whether an item code stands for one of the white mini items, which get random colours.</summary>
    public static bool IsNewMiniItems(int index) => index is >= -29 and <= -10;

    /// <summary>Chooses what <see cref="CreateObjects"/> spawns.</summary>
    public void SetItem(int num, bool is2d, bool isVip)
    {
        this.isVip = isVip;
        selectedIs2d = is2d;
        if (is2d)
        {
            selectedSprite = Get2dSprite(num, false);
        }
        else
        {
            selectedbjectTemplate = Get3DTemplate(num);
        }
    }

    /// <summary>Spawns copies of the chosen item at the end of this frame.</summary>
    public void CreateObjects(int count) => After(Wait.EndOfFrame, () => Spawn(count));

    public void ClearObjects()
    {
        spawnedItems.ForEach(item => item.Destroy());
        spawnedItems.Clear();
        InitItemsInJar();
    }

    /// <summary>Draws anew how many of the next charms go into the middle band.</summary>
    public void InitItemsInJar()
    {
        itemsToSpawnInJar = Dice.Range(1, items3DInJar + 1);
        itemsSpawnedInJar = 0;
    }

    public int GetCountItems() => parent3dItems.Children.Count + parent2dItems.Children.Count;

    public void GenerateCoin() => CreatNewCoin()?.Destroy(BroGame.Instance?.timeDestroyCoin ?? PickupSeconds);

    public void GenerateCrystal() =>
        CreatNewCrystal()?.Destroy(BroGame.Instance?.timeDestroyCrystal ?? PickupSeconds);

    /// <summary>A sticker's picture. A negative number -k stands for entry 100 + k.</summary>
    public Art? Get2dSprite(int num, bool isVip)
    {
        int entry = num < 0 ? 100 - num : num;
        string name = spritesNames2d[entry];

        // The controller's own flag outlives the item that set it, so a sticker may be asked for in the wrong set.
        string vipPath = resourceSpritesPath_sprites2d_VIP + entry.ToString(CultureInfo.InvariantCulture);
        bool showsVip = (this.isVip || isVip) && Templates.Exists(vipPath);
        return ResourcesLoader.LoadSprite(showsVip ? vipPath : resourceSpritesPath_sprites2d + name);
    }

    /// <summary>A fresh charm, not yet placed.</summary>
    public SceneObject? Get3DTemplate(int num) =>
        ResourcesLoader.LoadSceneObject(resourceSpritesPath_objects + objectsNames[num]);

    public Art? Get3dSprite(int num) => ResourcesLoader.LoadSprite(resourceSpritesPath_sprites3d + spritesNames3d[num]);

    /// <summary>A fresh sticker without a picture, not yet placed.</summary>
    public SceneObject Get2DTemplate() => items2dTemplate();

    /// <summary>Whether a stored item code names an entry of the tables. -1, for no item, does not.</summary>
    public bool HasItem(int code) =>
        code >= 100 ? code - 100 < objectsNames.Length : code != -1 && code > 100 - spritesNames2d.Length;

    public void Set_SpritesNames_2dAnd3d()
    {
        spritesNames2d = [.. sprites2d.Select(sprite => sprite?.Name ?? "")];
        spritesNames3d = [.. sprites3d.Select(sprite => sprite?.Name ?? "")];
    }

    public void Set_DeleteSprites_S2_gradients() => (sprites2d, sprites3d) = ([], []);

    public void Set_ObjectsNames() => objectsNames = [.. itemsTemplates.Select(template => template?.Name ?? "")];

    public void Set_DeleteTemplates() => itemsTemplates = [];

    /// <summary>Loads every named picture and charm once, and returns the paths that hold nothing.</summary>
    public List<string> CheckAll() =>
    [
        .. Missing(resourceSpritesPath_sprites2d, spritesNames2d, ResourcesLoader.LoadSprite),
        .. Missing(resourceSpritesPath_sprites3d, spritesNames3d, ResourcesLoader.LoadSprite),
        .. Missing(resourceSpritesPath_objects, objectsNames, ResourcesLoader.LoadSceneObject),
    ];

    protected override void OnCreate() => Instance = this;

    private static IEnumerable<string> Missing(string folder, string[] names, Func<string, object?> load) =>
        names.Where(name => name != "").Select(name => folder + name).Where(path => load(path) is null);

    private static float StickerSize(int number) => number switch
    {
        >= 200 and <= 218 => 3.3f,
        219 => 10,
        220 => 7,
        _ => 5,
    };

    private void Spawn(int count)
    {
        for (int i = 0; i < count && clothVertices.Length > 0; i++)
        {
            if (selectedIs2d)
            {
                spawnedItems.Add(CreatNewObject_2d());
            }
            else if (selectedbjectTemplate is not null)
            {
                spawnedItems.Add(CreatNewObject_3d(selectedbjectTemplate, itemsSpawnedInJar < itemsToSpawnInJar));
            }
        }
    }

    private SceneObject CreatNewObject_2d()
    {
        SceneObject sticker = parent2dItems.Add(items2dTemplate());
        Attach(sticker, Dice.Range(0, clothVertices.Length), new Vector3(-90, 180, 0));
        if (sticker.Get<SpriteRenderer>() is { } sprite)
        {
            Dress(sprite);
        }

        if (selectedSprite?.Name == "Custom_93")
        {
            IEnumerable<Art?> faces = Enumerable.Range(92, 3).Select(num => Get2dSprite(num, false));
            sticker.Add(new SpriteRendererSpriteChanger { sprites = [.. faces.OfType<Art>()] });
        }
        return sticker;
    }

    private void Dress(SpriteRenderer sprite)
    {
        bool isNumbered = int.TryParse(selectedSprite?.Name, CultureInfo.InvariantCulture, out int number);
        Color tint = number is >= 110 and <= 129 ? Dice.Pick(randomColors) : Color.White;
        float alpha = Dice.Range(0.5f, 1);
        sprite.Art = selectedSprite;
        sprite.Size = new Vector2(isNumbered ? StickerSize(number) : 4);
        sprite.Color = tint.WithAlpha(alpha);

        // A fainter sticker seems to lie deeper, so it is drawn first.
        sprite.SortingOrder = (int)(alpha * 100);
    }

    private SceneObject CreatNewObject_3d(SceneObject template, bool inJar)
    {
        int vertex = inJar
            ? 50 * Dice.Range(20, 30) + 25 + Dice.Range(-step, step)
            : Dice.Range(0, clothVertices.Length);
        SceneObject charm = template.Copy(parent3dItems);
        Attach(charm, vertex, 360 * Dice.InSphere());
        if (inJar)
        {
            charm.Name += "_InJar";
            itemsSpawnedInJar++;
        }
        return charm;
    }

    private SceneObject? CreatNewCoin() => CreatePickup(coinTemplate, coinsParent);

    private SceneObject? CreatNewCrystal() => CreatePickup(crystalTemplate, crystalsParent);

    private SceneObject? CreatePickup(Func<SceneObject> template, SceneObject parent)
    {
        if (SlimeMeshDeformer.Instance is not { vecData.Length: > 0 } slime)
        {
            return null;
        }

        SceneObject pickup = parent.Add(template());
        for (var tries = 0; tries < PlacesToTry; tries++)
        {
            int vertex;
            do
            {
                vertex = Dice.Range(CoinMargin, slime.vecData.Length - CoinMargin);
            }
            while (slime.vecData[vertex].isPermanentlyFixed || MathF.Abs(slime.posOrig[vertex].X) > PickupReach);

            Attach(pickup, vertex, new Vector3(45, Dice.Range(0f, 360f), 0));
            if (IsInTheOpen(pickup.Position))
            {
                break;
            }
        }

        return pickup;
    }

    // Under a button or a star a pickup is hard to see, and the touch that would take it presses the control.
    private static bool IsInTheOpen(Vector3 place)
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }

        var point = camera.WorldToScreen(place).AsVector2();
        Vector2[] around = [default, new(ControlClearance, 0), new(-ControlClearance, 0), new(0, ControlClearance),
            new(0, -ControlClearance)];
        return around.All(offset => Pointers.TargetAt(point + offset) is null) && IsClearOfStars(camera, point);
    }

    // A star comes and goes, and must not cover a pickup that lay in its place while it was away.
    private static bool IsClearOfStars(Camera camera, Vector2 point) =>
        BroGame.Instance?.bonuses.All(star =>
        {
            var middle = star.Owner.Position;
            var centre = camera.WorldToScreen(middle).AsVector2();
            var edge = camera.WorldToScreen(middle + new Vector3(StarHalfWidth * star.Owner.WorldScale.X, 0, 0));
            var reach = Vector2.Distance(centre, edge.AsVector2()) * MathF.Sqrt(2) + ControlClearance;
            return Vector2.Distance(point, centre) > reach;
        }) ?? true;

    private void Attach(SceneObject item, int vertex, Vector3 euler)
    {
        item.LocalPosition = clothVertices[vertex];
        item.Euler = euler;
        item.Get<SwimmingObject>()?.numberOfVertex = vertex;
    }
}
