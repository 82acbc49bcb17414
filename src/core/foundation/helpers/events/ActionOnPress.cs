namespace SlimeToy.Core;

/// <summary>Runs an action when its widget is pressed.</summary>
public sealed class ActionOnPress : Component
{
    public Action? myActionEvent;

    public void OnPress() => myActionEvent?.Invoke();

    protected override void OnCreate() => Owner.Get<Widget>()?.Blocking().OnPress(OnPress);
}
