/*
 * Turns a gift's numbers into boxes, bows and colours, and its paths into screens. Each path is
 * resPath, a folder and a number joined together, so these fields must agree with the paths that
 * GiftScene registers. What happens to a missing entry differs: boxes and colours fall back to the
 * first, while a screen is logged and returned as null.
 */
namespace SlimeToy.Core;

/// <summary>The gift's screens, boxes, bows and colours. Links refer to the last three by their numbers.</summary>
public sealed class SlimeGiftRes : Component
{
    public required string resPath;
    public required string sendGiftUI_path;
    public required SceneObject sendGiftUI_parent;
    public required string getGiftUI_path;
    public required SceneObject getGiftUI_parent;
    public required string boxesPath;
    public required string bowsPath;
    public required IReadOnlyList<Color> colorsBox;
    public required IReadOnlyList<Color> colorsRibbon;

    public static SlimeGiftRes? Instance { get => field.OrNull(); private set; }

    public SlimeGift_SendGiftUI? Instantiate_SendGiftUI() =>
        Instantiate<SlimeGift_SendGiftUI>(sendGiftUI_path, sendGiftUI_parent, "Instantiate_SendGiftUI Error");

    public SlimeGift_GetGiftUI? Instantiate_GetGiftUI() =>
        Instantiate<SlimeGift_GetGiftUI>(getGiftUI_path, getGiftUI_parent, "Instantiate_GetGiftUI Error");

    /// <summary>Creates a box, or the first one for a number that has none.</summary>
    public SlimeGift_BoxUI GetBoxUI(int _index, SceneObject _parent)
    {
        // If number 9 loads nothing, box 0 is tried, and only when that is missing too does the
        // call throw.
        var box = LoadBox(_index) ?? LoadBox(0) ?? throw new InvalidOperationException("There is no first gift box.");
        _parent.Add(box.Owner);
        return box;
    }

    /// <summary>
    /// Bows have no fallback, so the caller must be ready for null.
    /// </summary>
    public Art? GetRibbonBowSprite(int _index) => ResourcesLoader.LoadSprite($"{resPath}{bowsPath}{_index}");

    public Color GetColorBox(int _index) => EntryOrFirst(colorsBox, _index);

    public Color GetColorRibbon(int _index) => EntryOrFirst(colorsRibbon, _index);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// With eight colours, 7 gives the last, while 8 and -1 both give the first. Entry 0 is read
    /// unchecked, so a table must not be empty.
    /// </summary>
    private static Color EntryOrFirst(IReadOnlyList<Color> table, int index) =>
        table[index >= 0 && index < table.Count ? index : 0];

    private SlimeGift_BoxUI? LoadBox(int index) => Templates.Load<SlimeGift_BoxUI>($"{resPath}{boxesPath}{index}");

    private T? Instantiate<T>(string path, SceneObject parent, string error)
        where T : Component
    {
        if (Templates.Load<T>(resPath + path) is not { } screen)
        {
            Log.Error(error);
            return null;
        }

        (screen.Owner as Widget)?.FillingParent();
        parent.Add(screen.Owner);
        return screen;
    }
}
