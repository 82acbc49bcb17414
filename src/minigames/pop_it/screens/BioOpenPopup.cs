namespace SlimeToy.PopIt;

/// <summary>The same as <see cref="StrategyOpenPopup"/>, but it always buzzes.</summary>
public sealed class BioOpenPopup : StrategyOpenPopup
{
    protected override bool Vibrates => true;
}
