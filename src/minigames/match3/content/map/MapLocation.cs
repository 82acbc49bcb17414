namespace SlimeToy.Match3;

/// <summary>A stretch of the map: a land with a winding row of level slots, joined to the next at its top.</summary>
public sealed class MapLocation : Component
{
    public const int Slots = 9;

    public int order;
    public bool buttons = true;
    public required Widget buttonsFolder;
    public readonly List<Vector3> waypoints = [];
    public LevelMapDisplayer? displayer;
    /// <summary>Raised with the location's order as it is destroyed; the listener names its owner.</summary>
    public readonly Signal<int> onDestroy = new();

    public float previousLocationConnector => order * MapArt.LocationHeight - MapArt.LocationHeight / 2;

    public float nextLocationConnector => order * MapArt.LocationHeight + MapArt.LocationHeight / 2;

    public static MapLocation Build(int order)
    {
        var folder = new Widget("Buttons");
        var location = new MapLocation { order = order, buttonsFolder = folder };
        var land = new Sprite("land", MapArt.Background(order % 3)).Sized(MapArt.Width, MapArt.LocationHeight + 4);
        var root = new Widget($"Location{order}", land, folder, location).At(0, order * MapArt.LocationHeight);
        if (order == 0)
        {
            // Under the first land its picture goes on, mirrored, so that the map meets the foot of the screen.
            var foot = new Sprite("foot", MapArt.Background(0)).Sized(MapArt.Width, MapArt.LocationHeight + 4);
            foot.LocalScale = new Vector3(1, -1, 1);
            root.Add(foot.At(0, -MapArt.LocationHeight));
        }
        for (var i = 0; i < Slots; i++)
        {
            // The slots wind from side to side as the map climbs.
            var y = -MapArt.LocationHeight / 2 + (i + 0.5f) * MapArt.LocationHeight / Slots;
            var x = MathF.Sin((order * Slots + i) * 0.9f) * 300;
            var slot = new Widget($"slot.{i}").At(x, y).AtDepth(2);
            folder.Add(slot);
            location.waypoints.Add(new Vector3(x, y + order * MapArt.LocationHeight, 0));
        }

        Decorate(land, order);
        return location;
    }

    // Sweets and hearts strewn along the land's edges, each turned and sized at random.
    private static void Decorate(Widget land, int order)
    {
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var y = -MapArt.LocationHeight / 2 + (i + 0.5f) * MapArt.LocationHeight / 6;
            Sprite picture;
            if ((i + order) % 3 == 0)
            {
                picture = new Sprite($"heart.{i}", Icons.Heart) { Size = new Vector2(90), Color = Tone.Coral.Base };
                picture.Add(new Heart { number = order * 6 + i, color = Tone.Coral.Base, image = picture });
            }
            else
            {
                picture = new Sprite($"sweet.{i}", ChipArt.Plain(ItemColors.real[(order + i) % 6])) { Size = new Vector2(110) };
            }

            picture.Add(new RandomTransform { rotationZ = (-35, 35), scale = (0.7f, 1.2f) });
            land.Add(picture.At(side * 450, y).AtDepth(1));
        }
    }

    public void CreateButtons(int firstLevel)
    {
        if (!buttons)
        {
            return;
        }

        for (var i = 0; i < buttonsFolder.Children.Count; i++)
        {
            var slot = buttonsFolder.Children[i];
            slot.DestroyChildren();
            var level = firstLevel + i;
            if (LevelAssistant.GetDesign(level) is not null)
            {
                var kind = LevelButton.IsLocked(level) ? "LevelButtonLocked"
                    : LevelButton.IsItCurrentLevel(level) ? "LevelButtonCurrent"
                    : "LevelButton";
                var button = MapButtons.Make(kind, level);
                slot.Add(button);
                if (Online.main is not null && LevelMapAvatars.At(level) is { Count: > 0 } ids)
                {
                    var avatars = LevelMapAvatars.Build();
                    button.Add(avatars.Owner);
                    avatars.Set(ids);
                }
            }
            else if (LevelAssistant.GetDesign(level - 1) is not null)
            {
                slot.Add(MapButtons.Make("LevelButtonWIP", level));
            }
        }
    }

    protected override void OnDestroy() => onDestroy.Raise(order);
}
