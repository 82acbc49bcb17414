/*
 * Writes LEVEL into the store when the component is created, and apart from that restyles
 * hand-built levels on request. FixTriangles walks the level numbers, makes each loaded level's
 * glasses and spout marker visible through ShowMarkers, then passes its sprites, hidden ones
 * included, to Tidy. Tidy picks art, colour and size from the first four letters of the owner's
 * name, using the art and hint colour set in the public fields.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>
/// An author's tool: it opens the scene on a chosen level, and tidies levels that were built by hand.
/// </summary>
public sealed class HG_Debug : Component
{
    private const int MostLevels = 200;
    /// <summary>
    /// Shorter names are skipped, which also keeps the four-letter slice in Tidy within the name.
    /// </summary>
    private const int ShortestPieceName = 5;

    // A tidy box has this scale, and its size in a sliced sprite whose side is the second number when unstretched.
    private const float BoxScale = 0.2f;
    private const float BoxSide = 5.12f;

    public int LEVEL = 1;
    public Color colorHint = Color.White;
    public Art? spriteDinamicCube;
    public Art? spriteStaticCube;
    public Art? spriteDinamicCircle;
    public Art? spriteStaticCircle;
    public Art? spriteStaticPlatform;

    public static HG_Debug? Instance { get => field.OrNull(); private set; }

    /// <summary>Loads every level that exists and returns it tidied, not placed.</summary>
    public List<HG_Level> FixTriangles()
    {
        List<HG_Level> tidied = [];
        for (var number = 1; number <= MostLevels; number++)
        {
            // A number without a level is passed over, so a gap in the numbering does not end the
            // scan.
            if (Templates.Load<HG_Level>(HG_Controller.Keys.LevelPrefix + number) is { } level)
            {
                ShowMarkers(level, number);
                level.Owner.FindAll<SpriteRenderer>(includeHidden: true).ForEach(Tidy);
                tidied.Add(level);
            }
        }

        return tidied;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Store.SetInt(HG_Controller.Keys.CurrentLevel, LEVEL);
    }

    private static void ShowMarkers(HG_Level level, int number)
    {
        level.glass?.Active = true;
        level.glass2?.Active = true;
        level.waterSpawn?.Owner.Active = true;
        if (level.waterSpawn?.Owner.Children is [var picture, ..])
        {
            picture.Get<SpriteRenderer>()?.Color = new Color(0.2f, 0.2f, 0.6f, 0.7f);
            if (picture.LocalPosition != Vector3.Zero)
            {
                Log.Info($"The spout of level {number} is off its marker.");
            }
        }
    }

    private static void MoveScaleIntoSize(SpriteRenderer box)
    {
        var scale = box.Owner.LocalScale.XY();
        // A box already at the tidy scale is left alone. Working its size out again would give
        // 5.12 by 5.12 and lose its stretch.
        if (scale != new Vector2(BoxScale))
        {
            // A scale of (0.4, 0.2) becomes a size of (10.24, 5.12) at scale 0.2, which covers the
            // same area as before.
            box.Size = scale / BoxScale * BoxSide;
            box.Owner.Get<Rectangle2D>()?.Size = box.Size;
            box.Owner.Scaled(BoxScale);
        }
    }

    private void Tidy(SpriteRenderer sprite)
    {
        if (sprite.Owner.Name.Length < ShortestPieceName)
        {
            return;
        }

        // A body marks a piece that moves, and this chooses between the two arts of cubes and
        // circles.
        var moves = sprite.Owner.Get<Body2D>() is not null;
        sprite.Color = Color.White;
        switch (sprite.Owner.Name[..4])
        {
            case "Hint":
                (sprite.Color, sprite.Size) = (colorHint, Vector2.One);
                break;
            case "Cube":
                sprite.Art = moves ? spriteDinamicCube : spriteStaticCube;
                MoveScaleIntoSize(sprite);
                break;
            case "Plat":
                sprite.Art = spriteStaticPlatform;
                MoveScaleIntoSize(sprite);
                break;
            case "Circ" or "Cric":
                sprite.Art = moves ? spriteDinamicCircle : spriteStaticCircle;
                sprite.Owner.LocalRotation = Quaternion.Identity;
                break;
        }
    }
}
