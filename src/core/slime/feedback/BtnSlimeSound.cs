namespace SlimeToy.Core;

/// <summary>
/// A button that chooses the slime's sound. Its object's <see cref="Tab"/> shows whether it is chosen.
/// </summary>
public sealed class BtnSlimeSound : Component
{
    /// <summary>The sound's place in the play screen's list.</summary>
    public int NUM;

    /// <summary>Asks the play screen to change to a sound.</summary>
    public required Action<int> changeSlimeSound;

    public void OnClick() => changeSlimeSound(NUM);

    public void SetActiveSoundIcon(bool isActive) => Owner.Get<Tab>()?.TabSetActive(isActive);
}
