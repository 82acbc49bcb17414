namespace SlimeToy.Core;

/// <summary>
/// The sound switch. It applies the stored choice when created, so it must be active as the hub loads.
/// </summary>
public sealed class SoundVolumeController() : StoredSwitch(SwitchKey)
{
    public const string SwitchKey = "SoundVolumeController_isOn";

    protected override void Apply()
    {
        Audio.MasterVolume = isOn ? 1 : 0;
        base.Apply();
    }
}
