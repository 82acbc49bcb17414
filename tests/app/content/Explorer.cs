using System.Text.RegularExpressions;

namespace SlimeToy.Tests;

/// <summary>
/// Presses every kind of button that can be reached from the hub. When a screen has nothing new left, it starts
/// the game again and retraces its steps to a button that it passed by.
/// </summary>
internal sealed partial class Explorer(GameDriver game)
{
    private const float SettleSeconds = 0.6f;
    private const float OpeningSeconds = 2;

    private readonly HashSet<string> seen = [];
    private readonly HashSet<string> pressed = [];
    private readonly OrderedDictionary<string, string[]> routesToUntried = [];
    private readonly Dictionary<string, string[]> routesToScreens = [];
    private string[] route = [];

    /// <summary>The kinds of button pressed so far.</summary>
    public IReadOnlySet<string> Pressed => pressed;

    /// <summary>Says whether there was anything left to try.</summary>
    public bool PressNext()
    {
        var buttons = InReach();
        NoteRoutes(buttons);
        if (buttons.OrderBy(WayHome.IsExit).FirstOrDefault(button => !pressed.Contains(KindOf(button))) is { } next)
        {
            Press(next);
            return true;
        }

        if (routesToUntried.Count == 0)
        {
            return false;
        }

        var (kind, steps) = routesToUntried.GetAt(0);
        routesToUntried.RemoveAt(0);
        Retrace([.. steps, kind]);
        return true;
    }

    // Buttons that differ by a number only, such as a shelf's jars, are of one kind.
    private static string KindOf(Button button) => $"{button.Scene?.Name}: {Digits().Replace($"{button}", "#")}";

    // The language is to stay as it is.
    private static List<Button> InReach() => Scenes.FindAll<Button>()
        .FindAll(button => button.Interactable && button.Get<Pet.LanguageButton>() is null && IsUncovered(button));

    // What a scroll view holds counts as scrolled into view.
    private static bool IsUncovered(Widget button)
    {
        var area = button.FindAbove<ScrollView>() ?? button;
        return Widgets.At(area.Box.Min + area.Box.Size / 2 + Screen.Centre)?.IsUnder(area) == true;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private void NoteRoutes(List<Button> buttons)
    {
        var kinds = buttons.Select(KindOf).Distinct().ToList();
        var screen = string.Join('\n', kinds);

        // Coming back to a screen cuts the detour out of the route.
        if (routesToScreens.TryGetValue(screen, out var known) && known.Length < route.Length)
        {
            route = known;
        }

        routesToScreens[screen] = route;
        kinds.FindAll(kind => !pressed.Contains(kind)).ForEach(kind => routesToUntried.TryAdd(kind, route));
    }

    // A step may be gone by now, such as the purchase of an item that has stayed bought.
    private void Retrace(string[] steps)
    {
        game.Restart();
        game.Wait(SettleSeconds);
        route = [];
        foreach (var step in steps)
        {
            if (InReach().Find(button => KindOf(button) == step) is { } button)
            {
                Press(button);
            }
        }
    }

    private void Press(Button button)
    {
        var kind = KindOf(button);
        pressed.Add(kind);
        routesToUntried.Remove(kind);
        route = [.. route, kind];
        var lastScene = Scenes.All[^1];
        button.Click();
        game.Wait(SettleSeconds);
        game.WaitUntil(() => game.Engine.Foreground is null && !GameDriver.IsLoading);

        // A game may ignore its buttons while it fades in.
        game.Wait(Scenes.All[^1] == lastScene ? 0 : OpeningSeconds);

        // A button that brought up others and is still there, such as Next, may have more to show.
        var kinds = InReach().ConvertAll(KindOf);
        if (kinds.Contains(kind) && !seen.IsSupersetOf(kinds))
        {
            pressed.Remove(kind);
        }

        seen.UnionWith(kinds);
    }
}
