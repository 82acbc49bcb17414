/*
 * Writes the booster and hint switches into the current session's settings and publishes keyPath
 * in the static KeyPath, from which ActionSay builds its phrase keys. Apply runs at set-up and
 * again at the action's own step, so with several such actions the last one holds until the first
 * step of this kind is reached.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Switches boosters and hints for the level, and sets where the bubble's texts are looked up.</summary>
public sealed class ActionSettings : ActionInfo
{
    public static string KeyPath { get; private set; } = "";

    public bool mBooster = true;
    public bool sBooster = true;
    public bool hints = true;
    public bool rollback = true;
    public string keyPath = "untitled";

    public override void Deserialize(XElement element)
    {
        mBooster = Flag(element, "mBooster", true);
        sBooster = Flag(element, "sBooster", true);
        hints = Flag(element, "hints", true);
        rollback = Flag(element, "rollback", true);
        keyPath = element.Attribute("keyPath")?.Value ?? "untitled";
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("mBooster", FlagText(mBooster));
        element.SetAttributeValue("sBooster", FlagText(sBooster));
        element.SetAttributeValue("hints", FlagText(hints));
        element.SetAttributeValue("rollback", FlagText(rollback));
        element.SetAttributeValue("keyPath", keyPath);
    }

    /// <summary>
    /// Runs even where the tutorial is already marked complete; OnDialogueComplete then follows
    /// without Logic.
    /// </summary>
    public override void OnDialogueCreated() => Apply();

    public override IEnumerator<Wait> Logic()
    {
        Apply();
        yield break;
    }

    public override void OnDialogueComplete()
    {
        if (rollback && SessionInfo.current is { } session)
        {
            // Turns all three on rather than back to remembered values; one action with rollback
            // set is enough.
            session.settings.mBoostersEnable = session.settings.sBoostersEnable = session.settings.showHints = true;
        }

        KeyPath = "";
    }

    public override IEnumerable<(string label, string text)> GetState() => [("Localization Key Format", keyPath)];

    private void Apply()
    {
        // Without a session only the switches are skipped; KeyPath is still set.
        if (SessionInfo.current is { } session)
        {
            session.settings.mBoostersEnable = mBooster;
            session.settings.sBoostersEnable = sBooster;
            session.settings.showHints = hints;
        }

        KeyPath = keyPath;
    }
}
