/*
 * Keeps the vibration switch in step with the store: OnCreate reads the saved value, OnClick flips
 * and saves it, and both pass it on through Apply.
 */
namespace SlimeToy.PopIt;

/// <summary>The settings' vibration switch, on the hub's own key.</summary>
public sealed class VibrationController : Component
{
    public bool isOn;
    public SceneObject? on;
    public SceneObject? off;
    public Widget? btnSounds;

    public void OnClick()
    {
        isOn = !isOn;
        Store.SetInt(Vibration.SwitchKey, isOn ? 1 : 0);
        Apply();
    }

    public void PublicOnClick()
    {
        OnClick();
        HeroSoundManager.Instance?.soundClick.Play();
    }

    protected override void OnCreate()
    {
        isOn = Store.GetInt(Vibration.SwitchKey, 1) == 1;
        Apply();
    }

    /// <summary>
    /// Apply skips HeroUtilities while its Instance is null, so this second run covers one that
    /// appears after OnCreate.
    /// </summary>
    protected override void OnStart() => Apply();

    private void Apply()
    {
        on?.Active = isOn;
        off?.Active = !isOn;
        btnSounds?.TakesPointer = isOn;
        HeroUtilities.Instance?.isVibro = isOn;
    }
}
