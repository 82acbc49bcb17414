/*
 * Turns the elements of a tutorial script into action objects and back, and defines the hooks
 * through which Dialogue drives them. Parse finds the class in types, makes the action and lets
 * Deserialize read its attributes; ToXML goes the other way through Serialize. Dialogue calls
 * OnDialogueCreated at set-up and OnDialogueStart before the first step, then runs each Logic in
 * script order, telling every action of its start and completion.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>One step of a tutorial script, read from an element named after its class.</summary>
public abstract class ActionInfo
{
    /// <summary>The action classes by name, in the order of their names.</summary>
    public static readonly SortedDictionary<string, Func<ActionInfo>> types = new(StringComparer.Ordinal)
    {
        [nameof(ActionAddBomb)] = () => new ActionAddBomb(),
        [nameof(ActionCharacter)] = () => new ActionCharacter(),
        [nameof(ActionDelay)] = () => new ActionDelay(),
        [nameof(ActionHelper)] = () => new ActionHelper(),
        [nameof(ActionHighlightSlots)] = () => new ActionHighlightSlots(),
        [nameof(ActionLimitInteraction)] = () => new ActionLimitInteraction(),
        [nameof(ActionSay)] = () => new ActionSay(),
        [nameof(ActionSettings)] = () => new ActionSettings(),
        [nameof(ActionWaitNextMove)] = () => new ActionWaitNextMove(),
    };

    /// <summary>
    /// Set by Dialogue.Setup before OnDialogueCreated; null until then.
    /// </summary>
    public Dialogue? dialogue;
    public string name;

    protected ActionInfo() => name = GetName(GetType().Name);

    public override string ToString() => name;

    /// <summary>A new action of the element's class with its attributes read, or none.</summary>
    public static ActionInfo? Parse(XElement element)
    {
        // The match is case-sensitive. GetActionList leaves out an element that gives null and
        // reads on.
        if (!types.TryGetValue(element.Name.LocalName, out var make))
        {
            return null;
        }

        var action = make();
        try
        {
            action.Deserialize(element);
            return action;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // A number that does not parse costs the script this one action, not the rest.
            return null;
        }
    }

    /// <summary>The class name without "Action", with a blank before each later capital.</summary>
    public static string GetName(string className)
    {
        var bare = className.StartsWith("Action", StringComparison.Ordinal) ? className["Action".Length..] : className;
        var text = new StringBuilder();
        for (var i = 0; i < bare.Length; i++)
        {
            // Each capital is split off by itself: "ActionWaitNextMove" gives "Wait Next Move",
            // and "ActionABTest" would give "A B Test".
            if (i > 0 && char.IsUpper(bare[i]))
            {
                text.Append(' ');
            }

            text.Append(bare[i]);
        }

        return text.ToString();
    }

    public XElement ToXML()
    {
        // The run-time class name is what Parse looks up, so a new action class can be read back
        // only once it is in types.
        var element = new XElement(GetType().Name);
        Serialize(element);
        return element;
    }

    public virtual void Serialize(XElement element)
    {
    }

    public virtual void Deserialize(XElement element)
    {
    }

    /// <summary>
    /// The next action starts only when this routine ends, so one that keeps yielding holds up the
    /// tutorial.
    /// </summary>
    public abstract IEnumerator<Wait> Logic();

    public virtual void OnDialogueStart()
    {
    }

    public virtual void OnActionStart(ActionInfo action)
    {
    }

    public virtual void OnActionComplete(ActionInfo action)
    {
    }

    /// <summary>
    /// Can come without OnDialogueStart, when the level is already marked complete or the dialogue
    /// is killed before it plays, so overrides must cope with nothing set up.
    /// </summary>
    public virtual void OnDialogueComplete()
    {
    }

    public virtual void OnDialogueCreated()
    {
    }

    public virtual IEnumerable<(string label, string text)> GetState() => [];

    public virtual string GetDetails() => "";

    /// <summary>
    /// Only "1" reads as true, so "true" gives false; the fallback serves a missing attribute
    /// alone.
    /// </summary>
    protected static bool Flag(XElement element, string attribute, bool fallback) =>
        element.Attribute(attribute) is { } value ? value.Value == "1" : fallback;

    protected static int Number(XElement element, string attribute, int fallback) =>
        element.Attribute(attribute) is { } value ? int.Parse(value.Value, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// Empty pieces are dropped, so a missing attribute, "" and ";" all give an empty list.
    /// </summary>
    protected static List<int2> Slots(XElement element) =>
        [.. (element.Attribute("slots")?.Value ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int2.Parse)];

    protected static string SlotsText(IEnumerable<int2> slots) => string.Join(";", slots.Select(slot => slot.ToString()));

    protected static string FlagText(bool flag) => flag ? "1" : "0";
}
