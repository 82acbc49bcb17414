namespace SlimeToy.Driver;

/// <summary>Finds widgets by name or text. A widget that a window covers still counts as in view.</summary>
public static class WidgetSearch
{
    /// <summary>The texts in view, from back to front.</summary>
    public static List<string> Texts(this GameDriver game) => [.. LabelsInView().Select(label => label.Text)];

    /// <summary>Whether a label in view says exactly this. A line break counts as a space.</summary>
    public static bool ShowsText(this GameDriver game, string text) => LabelsInView().Any(label => Says(label, text));

    /// <summary>Whether any of a named widget is in view.</summary>
    public static bool Shows(this GameDriver game, string name)
    {
        var matches = Named(name);
        return Widgets.InView().Exists(shown => matches.Exists(shown.Widget.IsUnder));
    }

    /// <summary>The object of a name and a type, an active one if there are several.</summary>
    public static T Find<T>(this GameDriver game, string name) where T : SceneObject =>
        Named(name).OfType<T>().OrderBy(item => !item.ActiveInTree).FirstOrDefault()
        ?? throw new DriverException($"there is no {typeof(T).Name} {name}");

    /// <summary>The active labels whose text does not fit, in view or not.</summary>
    public static List<Label> OverflowingLabels(this GameDriver game) =>
        Scenes.FindAll<Label>().FindAll(label => label.Overflows);

    /// <summary>The objects with a name, which may follow the names of any of their parents: "win/next".</summary>
    internal static List<SceneObject> Named(string path)
    {
        var names = path.Split('/');
        return Scenes.FindAll<SceneObject>(includeHidden: true)
            .FindAll(item => item.Name == path || (item.Name == names[^1] && LiesBelow(item, names.AsSpan(..^1))));
    }

    internal static List<Label> Saying(string text) =>
        Scenes.FindAll<Label>(includeHidden: true).FindAll(label => Says(label, text));

    private static IEnumerable<Label> LabelsInView() => Widgets.InView().Select(shown => shown.Widget).OfType<Label>();

    private static bool Says(Label label, string text) => label.Text.Replace('\n', ' ') == text.Replace('\n', ' ');

    private static bool LiesBelow(SceneObject item, ReadOnlySpan<string> names) =>
        names.IsEmpty
        || (item.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
}
