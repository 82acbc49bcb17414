using System.Collections.Concurrent;
using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>
/// The developer's console over the game: named lines by category and buttons for developer commands. It lives in
/// debug builds only; elsewhere it removes itself and every call does nothing. It starts locked, out of sight.
/// </summary>
public sealed class DebugPanel : Component
{
    public static readonly Color systemColor = new(0.4f, 1, 0.6f, 1);
    public static readonly Color warningColor = new(0.9f, 0.9f, 0.4f, 1);
    public static readonly Color errorColor = new(1, 0.4f, 0.4f, 1);

    private const string Delegates = "Delegates";

    private static readonly Dictionary<string, Message> Messages = [];
    private static readonly Dictionary<string, Action> Buttons = [];

    // The engine's log may be written from any thread; its lines wait here for the panel's next frame.
    private readonly ConcurrentQueue<LogEntry> logged = new();

    public bool lockOnStart = true;
    public bool onlyInDebugMode = true;
    public bool locked;

    /// <summary>Whether the engine's own log is left out of the panel.</summary>
    public bool ignoreDefLog;
    public required Widget lines;

    /// <summary>How often the frame rate is written, in seconds.</summary>
    public float fpsUpdateDelay = 0.5f;
    public float fpsTime;
    public int FPSCounter;

    public static DebugPanel? main { get => field.OrNull(); private set; }

    public static IReadOnlyDictionary<string, Message> messages => Messages;

    public static IReadOnlyDictionary<string, Action> buttons => Buttons;

    /// <summary>Whether this is a build that keeps the panel.</summary>
    public static bool IsDebugBuild
    {
        get
        {
#if DEBUG
            return true;
#else
            return false;
#endif
        }
    }

    public static void Log(string name, object? message) => Log(name, "N/A", message);

    public static void Log(string name, string category, string stackTrace, object? message) =>
        Log(name, category, $"{message}\n{stackTrace}");

    public static void Log(string name, string category, object? message)
    {
        if (main is not { } panel)
        {
            return;
        }

        var key = name + "_" + category;
        if (!Messages.TryGetValue(key, out var line))
        {
            var label = new Label(key, "") { FontSize = 26, Color = ColorOf(category), Size = new Vector2(900, 34) };
            line = new Message(name, category, label);
            Messages[key] = line;
            panel.lines.Add(label.At(0, -34 * (Messages.Count - 1)));
        }

        line.text = message?.ToString() ?? "";
        line.display.Text = name + ": " + line.text;
    }

    /// <summary>A developer command, once per name; it runs when its button is pressed.</summary>
    public static void AddDelegate(string name, Action action)
    {
        if (main is null)
        {
            return;
        }

        Buttons[name] = Buttons.TryGetValue(name, out var earlier) ? earlier + action : action;
        Log(name, Delegates, "press");
    }

    public static void Press(string name)
    {
        if (Buttons.TryGetValue(name, out var action))
        {
            action();
        }
    }

    public static void Clear()
    {
        foreach (var line in Messages.Values)
        {
            line.display.Destroy();
        }

        Messages.Clear();
    }

    public void Lock(bool value)
    {
        locked = value;
        ((Widget)Owner).Alpha = value ? 0 : 0.85f;
        ((Widget)Owner).InputEnabled = !value;
    }

    protected override void OnCreate()
    {
        if (onlyInDebugMode && !IsDebugBuild)
        {
            Owner.Destroy();
            return;
        }

        main = this;
        Lock(lockOnStart);
        SlimeToy.Host.Log.Written += Capture;
    }

    /// <summary>
    /// Takes one message of the engine's log: errors and warnings with their stack trace, the rest without. A message
    /// repeated from the same place updates its one line.
    /// </summary>
    public void HandleLog(string text, string stackTrace, LogLevel type)
    {
        if (ignoreDefLog)
        {
            return;
        }

        var name = (stackTrace + text).GetHashCode().ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case LogLevel.Error:
                Log(name, "Error", stackTrace, text);
                break;
            case LogLevel.Warning:
                Log(name, "Warning", stackTrace, text);
                break;
            default:
                Log(name, "Log", text);
                break;
        }
    }

    private void Capture(LogEntry entry) => logged.Enqueue(entry);

    // The frame rate over the last half second, and which device this is, as the panel's first lines.
    protected override void OnFrame()
    {
        while (logged.TryDequeue(out var entry))
        {
            HandleLog(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);
        }

        FPSCounter++;
        var now = Clock.RealTotal;
        if (fpsTime + fpsUpdateDelay >= now)
        {
            return;
        }

        Log("FPS", "System", (int)MathF.Round(FPSCounter / (now - fpsTime)));
        fpsTime = now;
        FPSCounter = 0;

        // The identifier never changes, so its line is written once.
        if (!Messages.ContainsKey("DeviceID_System"))
        {
            Log("DeviceID", "System", Application.InstallId);
        }
    }

    protected override void OnDestroy()
    {
        SlimeToy.Host.Log.Written -= Capture;
        Messages.Clear();
        Buttons.Clear();
    }

    private static Color ColorOf(string category) => category switch
    {
        "System" => systemColor,
        "Warning" => warningColor,
        "Error" => errorColor,
        _ => Color.White,
    };

    /// <summary>One line of the panel.</summary>
    public sealed class Message(string name, string category, Label display)
    {
        public readonly string name = name;
        public readonly string category = category;
        public readonly Label display = display;
        public string text = "";
    }
}
