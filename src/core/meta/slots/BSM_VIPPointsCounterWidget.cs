namespace SlimeToy.Pet;

/// <summary>Keeps a label at the balance of VIP points.</summary>
public sealed class BSM_VIPPointsCounterWidget : Component
{
    /// <summary>The label that carries this component, unless another is given.</summary>
    public Label? counterLabel;

    public void UpdateCounterValue(int vipCounts) => counterLabel?.Text = $"{vipCounts}";

    protected override void OnCreate() => counterLabel ??= Owner.Get<Label>();

    protected override void OnEnable()
    {
        BSM_Core.OnVIPPointsChange += UpdateCounterValue;
        if (BSM_Core.Instance is { } machine)
        {
            UpdateCounterValue(machine.vipPoints);
        }
    }

    protected override void OnDisable() => BSM_Core.OnVIPPointsChange -= UpdateCounterValue;
}
