namespace SlimeToy.Core;

/// <summary>An on/off button whose state is stored under a key, and is on until the player says otherwise.</summary>
public abstract class StoredSwitch(string key) : ClickHandler
{
    public bool isOn;
    public Sprite? spr;
    public Art? spriteOn;
    public Art? spriteOff;

    /// <summary>A button that works only while the switch is on.</summary>
    public Button? btnSounds;

    /// <summary>Told the state at creation and after each click, to show it.</summary>
    public Action<bool>? shown;

    public override void OnClick()
    {
        isOn = !isOn;
        Store.SetInt(key, isOn ? 1 : 0);
        Apply();
    }

    public void PublicOnClick() => OnClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        isOn = Store.GetInt(key, 1) == 1;
        Apply();
    }

    protected virtual void Apply()
    {
        spr?.Art = isOn ? spriteOn : spriteOff;
        btnSounds?.Interactable = isOn;
        shown?.Invoke(isOn);
    }
}
