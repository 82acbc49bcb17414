/*
 * Stages characters for a dialogue through two static tables shared by all actions of this type:
 * the characters created so far and who stands in each corner. OnDialogueStart creates the
 * characters hidden, Logic swaps them in and out, and OnDialogueComplete destroys them and drops
 * the tables. Logic therefore needs OnDialogueStart to have run first; without the tables it does
 * nothing.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Brings a character into a bottom corner of the screen with a pose, or sends it away.</summary>
public sealed class ActionCharacter : ActionInfo
{
    /// <summary>
    /// Stored in the XML as numbers, like Type below, so renumbering a value changes what existing
    /// scripts mean.
    /// </summary>
    public enum Corner
    {
        Left = 0,
        Right = 1,
    }

    public enum Type
    {
        Show = 0,
        Hide = 1,
    }

    private static Dictionary<(Corner, string), Character>? emitted;
    private static Dictionary<Corner, Character?>? standing;

    public string prefab = "";
    public Corner corner = Corner.Left;
    public Type type = Type.Show;
    public string pose = "";

    /// <summary>The character that stands in a corner now, if any.</summary>
    public static Character? Standing(Corner corner) => standing?.GetValueOrDefault(corner);

    public override void Deserialize(XElement element)
    {
        prefab = element.Attribute("prefab")?.Value ?? "";
        corner = (Corner)Number(element, "corner", 0);
        type = (Type)Number(element, "type", 0);
        pose = element.Attribute("pose")?.Value ?? "";
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("prefab", prefab);
        element.SetAttributeValue("corner", ((int)corner).ToString(CultureInfo.InvariantCulture));
        element.SetAttributeValue("type", ((int)type).ToString(CultureInfo.InvariantCulture));
        element.SetAttributeValue("pose", pose);
    }

    public override void OnDialogueStart()
    {
        standing = new() { [Corner.Left] = null, [Corner.Right] = null };
        // Kept if another action has already made it, so actions naming the same character and
        // corner share one instance. The corner is part of the key because the right-hand copy is
        // mirrored.
        emitted ??= [];
        if (prefab.Length == 0 || emitted.ContainsKey((corner, prefab)) || dialogue?.canvas is not { } canvas)
        {
            return;
        }

        if (Content.Emit<Character>(prefab) is { } character)
        {
            canvas.Add(character.Owner);
            var picture = (Widget)character.Owner;
            picture.LocalPosition = new Vector3(corner == Corner.Left ? -330 : 330, -640, 0);
            picture.LocalScale = new Vector3(corner == Corner.Right ? -1 : 1, 1, 1);
            picture.Active = false;
            emitted[(corner, prefab)] = character;
        }
    }

    public override IEnumerator<Wait> Logic()
    {
        var current = Standing(corner);
        if (type == Type.Show && emitted?.GetValueOrDefault((corner, prefab)) is { } mine)
        {
            if (current is not null && current != mine)
            {
                // The nested animation is stepped by hand and its waits passed on, so the newcomer
                // appears only once the old character has finished leaving.
                var away = current.Hide();
                while (away.MoveNext())
                {
                    yield return away.Current;
                }

                standing![corner] = null;
            }

            // The pose is set even when the character already stands here; in that case only the
            // pose changes and the entrance is not played again.
            mine.SetPose(pose);
            if (Standing(corner) is null)
            {
                standing![corner] = mine;
                var come = mine.Show();
                while (come.MoveNext())
                {
                    yield return come.Current;
                }
            }
        }
        else if (type == Type.Hide && current is not null)
        {
            // Hiding goes by corner alone: whoever stands there leaves, whatever prefab says.
            var hide = current.Hide();
            while (hide.MoveNext())
            {
                yield return hide.Current;
            }

            standing![corner] = null;
        }
    }

    public override void OnDialogueComplete()
    {
        // The first action to get here destroys every character and clears the tables; later ones
        // find null and loop over nothing.
        foreach (var character in emitted?.Values.ToList() ?? [])
        {
            character.Kill();
        }

        emitted = null;
        standing = null;
    }

    public override string GetDetails() => type == Type.Show ? $"{corner}: {(Content.Get(prefab) is null ? "N/A" : prefab)} {pose}" : $"{corner}: ";
}
