namespace SlimeToy.Pet;

/// <summary>A window that hides when it starts, so that what it holds is created with the scene.</summary>
public class PupupWindow : Component
{
    /// <summary>The component's own object when not set.</summary>
    public SceneObject? windowContainer;

    public void OpenWindow() => windowContainer.OrNull()?.Active = true;

    public void CloseWindow() => windowContainer.OrNull()?.Active = false;

    protected override void OnCreate() => windowContainer ??= Owner;

    protected override void OnStart() => CloseWindow();
}
