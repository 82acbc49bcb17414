namespace SlimeToy.Core;

/// <summary>The close button of the exchanger.</summary>
public sealed class CurrencyExchanger_BtnClose : Component
{
    public void OnClick() => CurrencyExchanger.Instance?.CloseExchanger();
}
