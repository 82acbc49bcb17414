namespace SlimeToy.Core;

/// <summary>Removes its object from this edition.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
