namespace SlimeToy.Core;

/// <summary>Dresses a mini-game's ball as one of the player's slimes, and remembers the look for that game.</summary>
public sealed class SlimeInGame : Component
{
    private const int None = -1;

    public required string gameName;
    public required MeshRenderer ballRenderer;

    /// <summary>The places on the ball that each carry a copy of the slime's item.</summary>
    public IReadOnlyList<SceneObject> pointsOnSphere = [];

    /// <summary>Keeps the ball's own material and only adds the items.</summary>
    public bool isIgnoreColor;

    public int indexTexture = None;
    public int indexColor = None;
    public int indexItem = None;

    private string Key => "LastSlimeInGame_" + gameName;

    /// <summary>
    /// Eight anchors spread over a ball and facing out of it, to be added to the ball. Items have the right size
    /// on a ball of diameter 1, and grow with the radius.
    /// </summary>
    public static SceneObject[] Anchors(float radius = 0.5f) =>
    [
        .. Enumerable.Range(0, 8).Select(i =>
        {
            Quaternion inwards = Angles.FromEuler(i % 2 == 0 ? 32 : -28, 45 * i, 0);
            Vector3 place = Vector3.Transform(-Vector3.UnitZ, inwards) * radius * 1.02f;
            return new SceneObject("anchor") { LocalPosition = place, LocalRotation = inwards }.Scaled(radius * 5.2f);
        }),
    ];

    /// <param name="isCheck">Do nothing if the ball already wears this slime.</param>
    public void UserCustomize(int texture, int color, int items, bool isCheck)
    {
        bool isWorn = (texture, color, items) == (indexTexture, indexColor, indexItem);
        if (texture < 0 || texture >= SlimeLooks.Maker.Count || (isCheck && isWorn))
        {
            return;
        }

        (indexTexture, indexColor, indexItem) = (texture, color, items);
        Store.SetInt(Key + "_indexTexture", texture);
        Store.SetInt(Key + "_indexColor", color);
        Store.SetInt(Key + "_indexItem", items);

        // Without the hub underneath there are no items to take; the look is put on at the next start.
        if (SwimmingObjectsController.Instance is not { } catalogue)
        {
            return;
        }

        if (!isIgnoreColor)
        {
            Paint(texture, color);
        }

        foreach (SceneObject anchor in pointsOnSphere)
        {
            anchor.DestroyChildren();
            if (catalogue.HasItem(items))
            {
                AddItem(anchor, catalogue, items);
            }
        }
    }

    protected override void OnStart() => UserCustomize(
        Store.GetInt(Key + "_indexTexture", None),
        Store.GetInt(Key + "_indexColor", None),
        Store.GetInt(Key + "_indexItem", None),
        isCheck: false);

    private static void AddItem(SceneObject anchor, SwimmingObjectsController catalogue, int code)
    {
        bool isCharm = code >= 100;
        if ((isCharm ? catalogue.Get3DTemplate(code - 100) : catalogue.Get2DTemplate()) is not { } item)
        {
            return;
        }

        item.Get<SwimmingObject>()?.Enabled = false;
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
        item.LocalScale *= isCharm ? 0.1f : 0.2f;
        if (!isCharm && item.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Art = catalogue.Get2dSprite(code, false);
            if (code is >= -50 and < 0)
            {
                sprite.Color = Dice.Pick(catalogue.randomColors);
            }
        }
        anchor.Add(item);
    }

    private void Paint(int texture, int color)
    {
        ballRenderer.SharedMaterial = SlimeLooks.Maker[texture].Material;
        int plainColors = MakerPalette.Colors.Count;
        if (color >= 0 && color < plainColors)
        {
            ballRenderer.Material.Color = MakerPalette.Colors[color];
        }
        else if (color >= plainColors && color - plainColors < MakerPalette.Gradients.Count)
        {
            ballRenderer.Material.MainTexture = MakerPalette.Gradients[color - plainColors].Picture.Texture;
            ballRenderer.Material.Color = Color.White;
        }
    }
}
