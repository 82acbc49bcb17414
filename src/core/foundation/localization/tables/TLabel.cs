/*
 * Keeps a label's text in step with the keyed table. On start it registers with the table, which
 * calls Set again whenever its language changes, and on destruction it leaves.
 */
namespace SlimeToy.Core;

/// <summary>Shows a text of <see cref="TLabelLocalize"/> on its label.</summary>
public sealed class TLabel : Component
{
    public string keyLocalization = "";

    private string key = "";

    /// <summary>Shows the current key's text.</summary>
    public void Set()
    {
        if (key.Length > 0)
        {
            Owner.Get<Label>()?.Text = TLabelLocalize.Instance.GetTextByKey(key);
        }
    }

    public void Set(string newKey)
    {
        // Both fields change, so a key given before OnStart is the one that OnStart shows.
        key = keyLocalization = newKey;
        Set();
    }

    protected override void OnStart()
    {
        TLabelLocalize.Instance.Add(this);
        Set(keyLocalization);
    }

    protected override void OnDestroy()
    {
        // Reading Instance would create a new table just to leave it.
        if (TLabelLocalize.isActive)
        {
            TLabelLocalize.Instance.Remove(this);
        }
    }
}
