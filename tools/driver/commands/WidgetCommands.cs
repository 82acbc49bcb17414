/*
 * Finds widgets by name or text through the driver, to press them, list them or check what is in
 * view. The expect commands look once, at the current moment, and throw if the check fails, while
 * until-shown steps the game until the widget appears or its time runs out. Places are fractions
 * of the screen, so the boxes that widgets prints can be used as coordinates for tap.
 */
namespace SlimeToy.Driver;

/// <summary>Commands that press, list and check widgets. A name may follow names of its parents: win/next.</summary>
internal static class WidgetCommands
{
    /// <summary>
    /// The number of arguments is tested first: two are coordinates. A single one is a label's text
    /// if it is in quotes, and otherwise a widget's name.
    /// </summary>
    [Command("tap NAME | \"Text\" | X Y", "presses and releases, scrolling the widget into view first")]
    public static void Tap(GameDriver game, ScriptLine line)
    {
        if (line.Count > 1)
        {
            game.Tap(line.Float(0), line.Float(1));
        }
        else if (line.IsQuoted(0))
        {
            game.TapText(line[0]);
        }
        else
        {
            game.Tap(line[0]);
        }
    }

    [Command("hold NAME SECONDS", "presses a widget for a while")]
    public static void Hold(GameDriver game, ScriptLine line)
    {
        // Reach gives the place to press as fractions of the screen, which is what Down expects.
        var place = game.Reach(line[0]);
        game.Down(Finger.MouseId, place.X, place.Y);
        game.Wait(line.Float(1));
        // Without this the left button would stay down for the commands that follow.
        game.Up(Finger.MouseId);
    }

    [Command("widgets [all]", "prints the labels and pressable widgets in view, or all, with their text and box")]
    public static void ListWidgets(GameDriver game, ScriptLine line)
    {
        foreach (var (widget, box) in Widgets.InView())
        {
            // Any argument lifts the filter; without one, only labels and widgets that take the
            // pointer are printed.
            if (line.Count > 0 || widget is Label || widget.TakesPointer)
            {
                game.Output.WriteLine(Describe(widget, box));
            }
        }
    }

    [Command("expect-text \"Text\"", "checks that a label in view says this")]
    public static void ExpectText(GameDriver game, ScriptLine line)
    {
        if (!game.ShowsText(line[0]))
        {
            // The failure lists the texts that are in view, so that a script's author can see what
            // the label says instead.
            throw new DriverException($"the texts in view are {string.Join(", ", game.Texts().Select(Quote))}");
        }
    }

    [Command("expect-shown NAME", "checks that a widget is in view")]
    public static void ExpectShown(GameDriver game, ScriptLine line)
    {
        if (!game.Shows(line[0]))
        {
            throw new DriverException($"{line[0]} is not in view");
        }
    }

    [Command("expect-hidden NAME", "checks that a widget is not in view")]
    public static void ExpectHidden(GameDriver game, ScriptLine line)
    {
        if (game.Shows(line[0]))
        {
            throw new DriverException($"{line[0]} is in view");
        }
    }

    /// <summary>
    /// The seconds are the longest wait, not a delay: it ends as soon as the widget shows.
    /// </summary>
    [Command("until-shown NAME [SECONDS]", "steps the game until a widget is in view")]
    public static void UntilShown(GameDriver game, ScriptLine line) =>
        game.WaitUntil(() => game.Shows(line[0]), line[0], line.Count > 1 ? line.Float(1) : GameDriver.PatienceSeconds);

    [Command("expect-fit", "checks that the text of every active label fits")]
    public static void ExpectFit(GameDriver game, ScriptLine line)
    {
        // All misfits are gathered before throwing, so one run names every label that is too
        // small.
        var misfits = game.OverflowingLabels().ConvertAll(label => $"{label} {Quote(label.Text)}");
        if (misfits.Count > 0)
        {
            throw new DriverException($"too little room for {string.Join(", ", misfits)}");
        }
    }

    private static string Describe(Widget widget, Rect box)
    {
        // The box is measured from the middle of the screen, so the centre is added before the
        // corners become fractions from the top left. A box over the middle half of the screen
        // prints as [0.25 0.25 0.75 0.75].
        var topLeft = Gestures.ToFraction(new Vector2(box.Left, box.Top) + Screen.Centre);
        var bottomRight = Gestures.ToFraction(new Vector2(box.Right, box.Bottom) + Screen.Centre);
        var text = widget is Label label ? $" {Quote(label.Text)}" : "";
        return $"{widget}{text} [{topLeft.X:0.00} {topLeft.Y:0.00} {bottomRight.X:0.00} {bottomRight.Y:0.00}]";
    }

    /// <summary>
    /// Line breaks are written as \n, so that a label of several lines still takes one line of
    /// output.
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace("\n", @"\n")}\"";
}
