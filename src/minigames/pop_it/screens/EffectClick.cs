namespace SlimeToy.PopIt;

/// <summary>A notice that rises and fades, such as "No video right now".</summary>
public sealed class EffectClick : Component
{
    public required AlphaTween ta;
    public required PositionTween tp;
    public Label? howMuch;

    /// <summary>Shows the notice again. The amount is not shown.</summary>
    public void Tween(float howMuch)
    {
        Owner.Active = true;
        ta.Restart();
        tp.Restart();
    }

    public void SetColor(Color c) => howMuch?.Color = c;
}
