/*
 * Pauses a script for a duration held as the element's text, read and written in the invariant
 * culture so that "0.5" means the same on every device; text that is no number makes Deserialize
 * throw.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Waits so many seconds.</summary>
public sealed class ActionDelay : ActionInfo
{
    public float duration;

    public override void Deserialize(XElement element) => duration = float.Parse(element.Value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public override void Serialize(XElement element) => element.Value = duration.ToString("R", CultureInfo.InvariantCulture);

    public override IEnumerator<Wait> Logic()
    {
        yield return Wait.Seconds(duration);
    }

    public override string GetDetails() => duration.ToString("F2", CultureInfo.InvariantCulture) + " sec.";
}
