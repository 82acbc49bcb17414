using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>
/// The level map: a column of lands on layer "Map", seen through a camera of its own that draws over the page and
/// clears nothing, and dragged up and down by the finger, gliding on after it lets go, never past its first or last
/// land. Lands are made as their edges come into view and dropped when they leave it; a path joins the level slots.
/// </summary>
public sealed class LevelMapDisplayer : Component
{
    public const int Locations = 5;
    public const float ViewHeight = 1500;

    /// <summary>The chosen level's strip stands where the page's own button does, in its place while it shows.</summary>
    public const float SelectionY = -840;

    private const int SelectionDepth = 140;

    /// <summary>The layer "Map", the only one that the map's camera draws.</summary>
    public const int MapLayer = 22;

    public float spawnOffset = 300;
    public bool control = true;
    public required Camera mapCamera;
    public required Widget content;
    public required DragGlide glide;
    public required Line line;
    public required Widget selection;
    public required Label selectionTitle;

    /// <summary>The page's button for the current level, hidden while a chosen level's strip takes its place.</summary>
    public Widget? pageButton;
    public readonly SortedDictionary<int, MapLocation> locationsList = [];

    private float shownAt = float.NaN;

    public static LevelMapDisplayer? main { get => field.OrNull(); private set; }

    public static Widget Build()
    {
        var path = new Line { Thickness = 26, type = Line.ConnectionType.Thread, smooth = 6, tint = Color.White.WithAlpha(0.9f) };
        var pathPicture = new Sprite("path", null, path) { Depth = 1 };
        var content = new Widget("content", pathPicture);
        var title = Kit.Text("selected", "", 50, 420);
        var start = Kit.Button("map.start", new Phrase("match3/play"), Tone.Mint, null, Icons.Play, 320, 120);
        start.Add(new StartLevelButton());
        start.OnClick(() => start.Get<StartLevelButton>()?.OnClick());
        var selection = new Widget("selection", Kit.Panel("plate", 820, 170), title.At(-170, 0), start.At(220, 0)).At(0, SelectionY).AtDepth(SelectionDepth);
        var glide = new DragGlide { Content = content, Axis = Axis.Vertical, Range = Bounds() };

        // The camera stands in the map, so that the map's middle is the screen's, whatever the page's scale.
        var camera = new Camera { Orthographic = true, Background = null, LayerMask = 1 << MapLayer, Depth = 1, Near = 0, Far = 20 };
        var eye = new SceneObject("MapCamera_map", camera) { LocalPosition = new Vector3(0, 0, -10) };
        var view = new LevelMapDisplayer { mapCamera = camera, content = content, glide = glide, line = path, selection = selection, selectionTitle = title };
        var map = new Widget("Map_map", content, eye, glide, view) { TakesPointer = true, Layer = MapLayer, Camera = camera };
        FitCamera(camera, map);
        return new Widget("map", map, selection);
    }

    /// <summary>
    /// The camera's size follows the screen's shape: the map's width fills the screen's. The map takes presses over
    /// all that the camera shows.
    /// </summary>
    public static void FitCamera(Camera camera, Widget map)
    {
        var size = MapArt.Width * 0.5f * Screen.Height / Math.Max(1, Screen.Width);
        if (camera.OrthographicSize != size)
        {
            camera.OrthographicSize = size;
            map.Size = new Vector2(MapArt.Width, 2 * size);
        }
    }

    // The page's Play button and the chosen level's strip stand over the view's foot.
    private const float BottomClearance = 200;

    /// <summary>
    /// Where the lands may stand: the first land's foot high enough for the first level to be seen above the page's
    /// Play button, the last's head no lower than the view's.
    /// </summary>
    public static Rect Bounds()
    {
        var highest = -ViewHeight / 2 + MapArt.LocationHeight / 2 + BottomClearance;
        var lowest = ViewHeight / 2 - ((Locations - 1) * MapArt.LocationHeight + MapArt.LocationHeight / 2);
        return Rect.Between(new Vector2(0, lowest), new Vector2(0, highest));
    }

    /// <summary>Redraws every map in the scene: each shown one is built again.</summary>
    public static void RefreshAll()
    {
        if (main is { } map && map.Owner.ActiveInTree)
        {
            map.Owner.Active = false;
            map.Owner.Active = true;
        }
    }

    public void Select(int level)
    {
        if (!LevelAssistant.SelectDesign(level))
        {
            return;
        }

        selection.Active = LevelDesign.selected is not null;
        pageButton?.Active = !selection.Active;
        selectionTitle.Say(new Phrase("common/level_number", level));
    }

    /// <summary>Moves the map by so much, within its bounds, and makes or drops lands as their edges pass.</summary>
    public void Move(Vector2 d)
    {
        var bounds = Bounds();
        var y = Math.Clamp(content.LocalPosition.Y + d.Y, bounds.Min.Y, bounds.Max.Y);
        content.LocalPosition = new Vector3(0, y, 0);
        Follow();
    }

    // The lands in reach of the view, after the map moved by a drag, a glide or a call.
    private void Follow()
    {
        shownAt = content.LocalPosition.Y;
        foreach (var location in locationsList.Values.ToList())
        {
            OnPositionChanged(location);
        }
    }

    protected override void OnCreate() => main = this;

    protected override void OnEnable()
    {
        ItemCounter.refresh += UpdateMap;
        selection.Active = false;
        pageButton?.Active = true;
        if (locationsList.Count > 0)
        {
            return;
        }

        var level = Math.Min(LevelDesign.selected?.number ?? Store.GetInt(Match3Controller.LevelKey, 1), LevelAssistant.Count);
        var order = Math.Clamp((Math.Max(1, level) - 1) / MapLocation.Slots, 0, Locations - 1);
        var location = Create(order);
        // The first land opens at its lowest stand, its first level clear of the page's button.
        content.LocalPosition = new Vector3(0, order == 0 ? Bounds().Max.Y : -order * MapArt.LocationHeight, 0);
        glide.Stop();
        Move(Vector2.Zero);
        OnPositionChanged(location);
    }

    protected override void OnDisable()
    {
        ItemCounter.refresh -= UpdateMap;
        foreach (var location in locationsList.Values.ToList())
        {
            location.Owner.Destroy();
        }

        locationsList.Clear();
        line.Clear();
    }

    protected override void OnFrame()
    {
        FitCamera(mapCamera, (Widget)Owner);

        // With dragging off, the map stays where it was put.
        if (!control && !float.IsNaN(shownAt))
        {
            glide.Stop();
            content.LocalPosition = new Vector3(0, shownAt, 0);
            return;
        }

        if (content.LocalPosition.Y != shownAt)
        {
            Follow();
        }
    }

    private void UpdateMap()
    {
        foreach (var location in locationsList.Values)
        {
            location.CreateButtons(location.order * MapLocation.Slots + 1);
        }
    }

    private MapLocation Create(int order)
    {
        var location = MapLocation.Build(order);
        location.displayer = this;
        location.Owner.Layer = MapLayer;
        content.Add(location.Owner);
        locationsList[order] = location;
        location.onDestroy.Listen(_ => locationsList.Remove(order), this);
        location.CreateButtons(order * MapLocation.Slots + 1);
        RedrawPath();
        return location;
    }

    private void OnPositionChanged(MapLocation location)
    {
        var bottom = content.LocalPosition.Y + location.previousLocationConnector;
        var top = content.LocalPosition.Y + location.nextLocationConnector;
        var below = -ViewHeight / 2 - spawnOffset;
        var above = ViewHeight / 2 + spawnOffset;
        if ((top < below || bottom > above) && locationsList.Count > 1)
        {
            locationsList.Remove(location.order);
            location.Owner.Destroy();
            RedrawPath();
            return;
        }

        if (top >= below && top < above && location.order + 1 < Locations && !locationsList.ContainsKey(location.order + 1))
        {
            Create(location.order + 1);
        }

        if (bottom >= below && bottom < above && location.order > 0 && !locationsList.ContainsKey(location.order - 1))
        {
            Create(location.order - 1);
        }
    }

    private void RedrawPath()
    {
        line.Clear();
        foreach (var point in locationsList.Values.SelectMany(location => location.waypoints))
        {
            line.AddPoint(new Vector2(point.X, point.Y));
        }

        line.Refresh();
    }
}
