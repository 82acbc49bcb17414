/*
 * Builds the widget that fills one level slot, from a kind name that MapLocation picks by the
 * player's progress. The kind settles the plate, what stands on it, whether it has stars and
 * whether a press does anything. A LevelButton component rides on the widget, holding the number
 * label and stars that it fills in.
 */
using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>The four kinds of level button on the map, made by name.</summary>
public static class MapButtons
{
    public static readonly string[] Kinds = ["LevelButton", "LevelButtonCurrent", "LevelButtonLocked", "LevelButtonWIP"];

    public static Widget Make(string kind, int level)
    {
        // An unknown kind also gets the "done" plate, but the exact name is tested again below, so
        // it would have neither stars nor a press.
        var look = kind switch
        {
            "LevelButtonCurrent" => "current",
            "LevelButtonLocked" => "locked",
            "LevelButtonWIP" => "wip",
            _ => "done",
        };
        var number = Kit.Title("number", level.ToString(CultureInfo.InvariantCulture), 54);
        Sprite[] stars = [.. Enumerable.Range(0, 3).Select(i => Kit.Image($"star.{i}", Pictures.StarEmpty, 44))];
        // Only a finished level hands over its stars; the others pass an empty array, so
        // Initialize has none to light.
        var button = new LevelButton { level = level, levelNumber = number, stars = kind == "LevelButton" ? stars : [] };
        Element? extra = kind switch
        {
            "LevelButtonLocked" => Kit.Image("lock", Icons.Lock, 60).At(0, -6),
            "LevelButtonWIP" => Kit.Title("soon", new Phrase("match3/map/soon"), 34, width: 150).At(0, -6),
            _ => null,
        };
        var widget = Kit.PlainButton(
            $"map.level.{level}", 150, 150, kind is "LevelButton" or "LevelButtonCurrent" ? button.OnClick : null,
            Kit.Image("plate", MapArt.Button(look), 160),
            kind is "LevelButtonLocked" or "LevelButtonWIP" ? extra : number.At(0, 4),
            kind == "LevelButton" ? new Widget("stars", stars[0].At(-44, -64), stars[1].At(0, -72), stars[2].At(44, -64)) : null,
            button);
        if (kind == "LevelButtonCurrent")
        {
            widget.Add(new Pulse(0.06f, 1.2f));
        }

        // Lights the stars from the best score: one above the first two thresholds but not the
        // third lights two.
        button.Initialize();
        return widget;
    }
}
