namespace SlimeToy.Core;

/// <summary>Keeps an authoring aid out of the running game.</summary>
public sealed class NonEditorDestroy : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
