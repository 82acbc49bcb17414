namespace SlimeToy.Core;

/// <summary>Asks whether to sell the current slime, and for how much.</summary>
public sealed class SlimeWindowSell : Component
{
    public Label? costLabel;

    public void BtnYes() => SlimeMaker.Instance?.BtnSell_Yes();

    public void BtnNo() => SlimeMaker.Instance?.BtnSell_No();

    protected override void OnEnable()
    {
        if (SlimeMaker.Instance is { } maker)
        {
            costLabel?.Text = $"{maker.sellingNowCost}";
        }
    }
}
