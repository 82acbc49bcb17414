using System.Xml;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// A tutorial of a level: a script of actions played once the field is built, once per level. While it plays
/// the session is not saved, and its settings may switch boosters and hints off.
/// </summary>
public sealed class Dialogue : ILevelExtension
{
    public const string MarkKey = "TutorialComplete4Level_";

    public List<ActionInfo>? actions;

    /// <summary>The screen layer that holds the characters and the bubble, over the field and its HUD.</summary>
    public Widget? canvas;

    /// <summary>
    /// Plays the canvas's clips "Show" and "Hide": it fades in before the first words, and out after the last.
    /// </summary>
    public ContentAnimator? animator;

    private const float FadeSeconds = 0.25f;

    private static readonly Signal StartListeners = new();
    private static readonly Signal EndListeners = new();

    public static event Action? OnLevelTutorialStart
    {
        add => OwnedListeners.Listen(StartListeners, value);
        remove => OwnedListeners.Unlisten(StartListeners, value);
    }

    public static event Action? OnLevelTutorialEnd
    {
        add => OwnedListeners.Listen(EndListeners, value);
        remove => OwnedListeners.Unlisten(EndListeners, value);
    }

    public static void ClearListeners()
    {
        StartListeners.Clear();
        EndListeners.Clear();
    }

    /// <summary>The design number that the completion mark is kept under; -1 with no controller.</summary>
    public static int MarkLevel => Match3Controller.Instance is null ? -1 : SessionInfo.current?.level ?? -1;

    public static string Mark(int level) => MarkKey + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static LevelParameter GetActionParameter(LevelExtensionInfo record)
    {
        if (record.levelParameters.Find(parameter => parameter.name == "actions") is { } found)
        {
            return found;
        }

        var made = new LevelParameter { name = "actions" };
        record.levelParameters.Add(made);
        return made;
    }

    /// <summary>The script's actions; a broken script keeps those read before the fault.</summary>
    public static List<ActionInfo> GetActionList(LevelExtensionInfo record)
    {
        var list = new List<ActionInfo>();
        XElement root;
        try
        {
            root = XElement.Parse(GetActionParameter(record).Text);
        }
        catch (XmlException)
        {
            return list;
        }

        foreach (var element in root.Elements())
        {
            if (ActionInfo.Parse(element) is { } action)
            {
                list.Add(action);
            }
        }

        return list;
    }

    public override void Setup(LevelExtensionInfo record)
    {
        actions = GetActionList(record);
        var show = new Clip("Show", FadeSeconds)
            .Track("", ClipChannel.Alpha, time => new Vector3(time / FadeSeconds, 0, 0));
        var hide = new Clip("Hide", FadeSeconds)
            .Track("", ClipChannel.Alpha, time => new Vector3(1 - time / FadeSeconds, 0, 0));
        animator = new ContentAnimator(show, hide);
        canvas = new Widget("dialogue canvas", new ClipPlayer(show, hide), animator) { Depth = Depths.Game + 500 };
        Scenes.Place(canvas, SessionAssistant.main?.Owner.Scene);
        canvas.Active = false;
        actions.ForEach(action => action.dialogue = this);
        actions.ForEach(action => action.OnDialogueCreated());
        Project.onLevelCreate += Show;
    }

    public void Show()
    {
        if (IsAlive)
        {
            Run(Showing(), "dialogue");
        }
    }

    protected override void OnKill()
    {
        Project.onLevelCreate -= Show;
        if (actions is not null)
        {
            actions.ForEach(action => action.OnDialogueComplete());
            actions = null;
        }

        canvas?.Destroy();
    }

    private IEnumerator<Wait> Showing()
    {
        var session = SessionInfo.current!;
        var script = actions ?? [];
        if (Store.Has(Mark(MarkLevel)))
        {
            yield return Wait.Frame;
            foreach (var action in script)
            {
                script.ForEach(each => each.OnActionComplete(action));
            }

            script.ForEach(action => action.OnDialogueComplete());
            actions = null;
            session.settings.allowsToSave = true;
            Kill();
            yield break;
        }

        StartListeners.Raise();
        session.settings.allowsToSave = false;
        canvas!.Active = true;
        if (animator is not null)
        {
            yield return animator.PlayAndWait("Show");
        }

        script.ForEach(action => action.OnDialogueStart());
        foreach (var action in script)
        {
            script.ForEach(each => each.OnActionStart(action));
            var steps = action.Logic();
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }

            script.ForEach(each => each.OnActionComplete(action));
        }

        script.ForEach(action => action.OnDialogueComplete());
        actions = null;
        if (animator is not null)
        {
            yield return animator.PlayAndWait("Hide");
        }

        session.settings.allowsToSave = true;
        EndListeners.Raise();
        Kill();
    }
}
