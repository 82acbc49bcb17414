namespace SlimeToy.Core;

/// <summary>Shows one of two pictures on its own sprite, or on the first sprite of its button.</summary>
public class Tab : Component
{
    public Art? spriteOn;
    public Art? spriteOff;

    public void TabSetActive(bool isOn) => Owner.Find<Sprite>(includeHidden: true)?.Art = isOn ? spriteOn : spriteOff;

    public void TabSetActive_True() => TabSetActive(true);

    public void TabSetActive_False() => TabSetActive(false);
}
