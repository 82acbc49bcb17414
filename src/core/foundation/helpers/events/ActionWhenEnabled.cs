namespace SlimeToy.Core;

/// <summary>Runs one action when it is enabled and another when it is disabled.</summary>
public sealed class ActionWhenEnabled : Component
{
    public Action? myActionEvent;
    public Action? actionWhenDisabled;

    protected override void OnEnable() => myActionEvent?.Invoke();

    protected override void OnDisable() => actionWhenDisabled?.Invoke();
}
