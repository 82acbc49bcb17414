namespace SlimeToy.Core;

/// <summary>Moves its object to a layer.</summary>
public sealed class SetLayerAtCreation : Component
{
    public int layer;

    protected override void OnCreate() => Owner.Layer = layer;
}
