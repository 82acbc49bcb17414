namespace SlimeToy.Core;

/// <summary>Keeps its object hidden in this edition.</summary>
public sealed class Android_Disable : Component
{
    protected override void OnEnable() => Owner.Active = false;

    protected override void OnStart() => Owner.Active = false;
}
