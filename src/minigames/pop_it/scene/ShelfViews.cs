namespace SlimeToy.PopIt;

/// <summary>
/// The shelf pages as the player scrolls them: a view for each page, with a cell over each toy that takes its taps, and
/// whose content the shelf camera follows, so the toys in the room scroll with the cells.
/// </summary>
internal sealed class ShelfViews
{
    /// <summary>The view runs from under the title down to the page buttons.</summary>
    public const float Top = 545;
    public const float Bottom = -760;

    // Room under the last row, so that it can be lifted clear of the page buttons.
    private const float Slack = 170;

    public ShelfViews(IReadOnlyList<PopToyItem> items, int pages)
    {
        Views = [.. Enumerable.Range(0, pages).Select(page => View(page, items))];
        for (var page = 1; page < pages; page++)
        {
            Views[page].Active = false;
        }

        var middle = (Top + Bottom) / 2;
        Window = new Widget("shelf window").Sized(1080, Top - Bottom).At(0, middle);
        Root = new Widget("shelves").With([Window, .. Views]);
    }

    /// <summary>Screen units for a room unit, at the depth of the toys, seen from the shelf camera.</summary>
    public static float UnitsPerRoomUnit { get; } =
        960 / ((RoomRig.CameraDistance - 0.1f) * MathF.Tan(25 * MathF.PI / 180));

    public Widget Root { get; }

    /// <summary>The part of the screen that the pages take, which the toys in the room are kept to.</summary>
    public Widget Window { get; }

    public ScrollView[] Views { get; }

    /// <summary>What each page's view scrolls: the heights that the shelf camera follows.</summary>
    public SceneObject[] Contents => [.. Views.Select(view => (SceneObject)view.Content)];

    /// <summary>
    /// Makes the camera follow the pages: content that rises by a screen unit takes the camera down by the room's
    /// share of it, so the toys rise with their cells.
    /// </summary>
    public void Bind(PinCamFollowScroll follow)
    {
        follow.grids = Contents;
        (follow.gridFrom, follow.camFrom) = (0, RoomRig.CameraHeight);
        (follow.gridTo, follow.camTo) = (1000, RoomRig.CameraHeight - (1000 / UnitsPerRoomUnit));
    }

    /// <summary>Keeps the shelves' pages inside the views, so that a scrolled page does not pass under the title.</summary>
    public void Clip(IEnumerable<SceneObject> pages)
    {
        foreach (var page in pages)
        {
            page.Add(new ScreenClip(Window));
        }
    }

    /// <summary>Shows only the view of the page in view, so that it alone hears the pointer.</summary>
    public void ShowPage(int page)
    {
        for (var i = 0; i < Views.Length; i++)
        {
            Views[i].Active = i == page;
        }
    }

    private static ScrollView View(int page, IReadOnlyList<PopToyItem> items)
    {
        var middle = (Top + Bottom) / 2;
        var half = (Top - Bottom) / 2;
        var cellSize = RoomRig.TapHalfSize * 2 * UnitsPerRoomUnit;
        var cells = new List<Element>
        {
            // Pins the content's start to the view's top, so that a page at rest has its content at height 0.
            new Widget("start").Sized(1, 1).At(0, half - 0.5f),
        };
        var lowest = half;
        for (var i = page * RoomRig.PerPage; i < Math.Min(items.Count, (page + 1) * RoomRig.PerPage); i++)
        {
            var item = items[i];
            var at = ((RoomRig.TapCentre(i) - new Vector2(0, RoomRig.CameraHeight)) * UnitsPerRoomUnit) - new Vector2(0, middle);
            var cell = new Widget($"shelf.toy.{i}").Sized(cellSize).At(at);
            cell.Clicked += item.OnClick;
            cells.Add(cell);
            lowest = MathF.Min(lowest, at.Y - (cellSize.Y / 2));
        }

        cells.Add(new Widget("end").Sized(1, 1).At(0, lowest - Slack));
        return new ScrollView($"shelf.{page}", Axis.Vertical, [.. cells]).Sized(1080, Top - Bottom).At(0, middle);
    }
}
