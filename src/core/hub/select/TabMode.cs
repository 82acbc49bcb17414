/*
 * Shows a hub tab as on or off, with separate art while it still looks new. A click runs
 * TabSetActive, which records the visit in the store and then has PickSprite choose the art.
 * PickSprite alone repaints without recording.
 */
namespace SlimeToy.Core;

/// <summary>A tab of the hub's bar, which can look new until it has been opened once.</summary>
public sealed class TabMode : ClickHandler
{
    public bool useNewSprite;
    public Art? spriteOn;
    public Art? spriteOff;
    public Art? newSpriteOn;
    public Art? newSpriteOff;
    public string prefKeyPrefix = "TabButton_";
    public Sprite? sprite;
    public TabButton? button;
    public Art? currentSpriteOn;
    public Art? currentSpriteOff;

    private string SeenKey => prefKeyPrefix + Owner.Name;

    public override void OnClick() => TabSetActive(true);

    public void TabSetActive(bool isOn)
    {
        if (isOn && useNewSprite)
        {
            Store.SetInt(SeenKey, 1);
        }

        PickSprite(isOn);
    }

    public void PickSprite(bool isOn)
    {
        // Only the key's presence counts. TabSetActive writes it first, so a tab being opened gets
        // its ordinary pair.
        bool looksNew = useNewSprite && !Store.Has(SeenKey);
        (currentSpriteOn, currentSpriteOff) = looksNew ? (newSpriteOn, newSpriteOff) : (spriteOn, spriteOff);

        sprite ??= Owner.Get<Sprite>();
        sprite?.Art = isOn ? currentSpriteOn : currentSpriteOff;
        button ??= Owner.Get<TabButton>();
        button?.Selected = isOn;
    }
}
