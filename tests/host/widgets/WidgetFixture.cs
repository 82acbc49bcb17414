/*
 * Feeds pointer events to widgets and records what they report. Down, Move and Up share one
 * remembered mouse position, hand a change to the input feed and then run a frame, so Up releases
 * wherever the pointer was last put. Widgets passed through Watched append lines such as "click
 * chip" to Heard, in the order the events arrive.
 */
namespace SlimeToy.Host.Tests;

/// <summary>A bare engine at time scale 0, with a mouse that is moved in widget space.</summary>
public abstract class WidgetFixture : BareEngineTest
{
    private Vector2 mouse;

    protected WidgetFixture() => Clock.Scale = 0;

    protected InputFeed Feed => Engine.Input;

    /// <summary>What the widgets given to <see cref="Watched"/> have been told.</summary>
    protected List<string> Heard { get; } = [];

    protected static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    protected T Watched<T>(T widget) where T : Widget
    {
        widget.Pressed += _ => Heard.Add($"press {widget.Name}");
        widget.DraggedOver += _ => Heard.Add($"over {widget.Name}");
        widget.Released += _ => Heard.Add($"release {widget.Name}");
        widget.Clicked += () => Heard.Add($"click {widget.Name}");
        return widget;
    }

    protected Button Square(string name, float side = 200) => Watched(new Button(name).Sized(side));

    protected void Down(float x, float y, MouseButton button = MouseButton.Left)
    {
        mouse = new Vector2(x, y) + Screen.Centre;
        Feed.MouseButtonChanged(button, true, mouse);
        Frames(1);
    }

    protected void Move(float x, float y, int frames = 1)
    {
        var start = mouse;
        for (var i = 1; i <= frames; i++)
        {
            // Steps are measured from the start saved before the loop, which keeps them equal:
            // from 0 to 90 in 3 frames gives 30, 60, 90. With zero frames nothing moves.
            mouse = Vector2.Lerp(start, new Vector2(x, y) + Screen.Centre, (float)i / frames);
            Feed.MouseMoved(mouse);
            Frames(1);
        }
    }

    protected void Up(MouseButton button = MouseButton.Left)
    {
        Feed.MouseButtonChanged(button, false, mouse);
        Frames(1);
    }

    protected void Tap(float x, float y)
    {
        Down(x, y);
        Up();
    }
}
