namespace SlimeToy.Host;

/// <summary>Questions about the widgets on the screen as a whole.</summary>
public static class Widgets
{
    /// <summary>Whether the mouse or any finger is over a widget that takes the pointer.</summary>
    public static bool IsPointerOver
    {
        get
        {
            foreach (var finger in Input.Fingers)
            {
                if (IsOver(finger.Position))
                {
                    return true;
                }
            }

            return Input.Fingers.IsEmpty && IsOver(Input.Pointer);
        }
    }

    private static WidgetStack Stack => Engine.Current.Widgets;

    /// <summary>Whether a press at a screen point would go to a widget.</summary>
    public static bool IsOver(Vector2 screenPoint) => At(screenPoint) is not null;

    /// <summary>The widget that a press at a screen point would go to.</summary>
    public static Widget? At(Vector2 screenPoint) => Stack.TopAt(screenPoint - Screen.Centre);

    /// <summary>The widgets in view, from back to front, each with the part of widget space where it shows.</summary>
    public static List<(Widget Widget, Rect Box)> InView()
    {
        var found = new List<(Widget, Rect)>();
        Stack.Gather();
        for (var i = 0; i < Stack.Count; i++)
        {
            var box = Stack[i].Widget.Box.Intersect(Stack[i].Clip ?? WidgetSpace.Bounds);
            if (!box.IsEmpty)
            {
                found.Add((Stack[i].Widget, box));
            }
        }

        return found;
    }

    /// <summary>Runs a screen grab with some objects left out of the picture. They stay active meanwhile.</summary>
    public static T Without<T>(IEnumerable<SceneObject> hidden, Func<T> grab)
    {
        Stack.Concealed.AddRange(hidden);
        try
        {
            return grab();
        }
        finally
        {
            Stack.Concealed.Clear();
        }
    }
}
