namespace SlimeToy.Core;

/// <summary>Asks whether to remove a received slime.</summary>
public sealed class SlimeWindowRemove : Component
{
    public void BtnYes() => SlimeMaker.Instance?.BtnRemove_Yes();

    public void BtnNo() => SlimeMaker.Instance?.BtnRemove_No();
}
