/*
 * Copies its owner's Active flag to copyObject on start, enable and disable, while the two public
 * methods force a state; without a target nothing happens.
 */
namespace SlimeToy.Core;

/// <summary>Shows and hides another object together with its own.</summary>
public sealed class CopyActive : Component
{
    public required SceneObject copyObject;

    public void SetActiveObject() => Show(true);

    public void SetInactiveObject() => Show(false);

    protected override void OnStart() => Show(Owner.Active);

    protected override void OnEnable() => Show(Owner.Active);

    protected override void OnDisable() => Show(Owner.Active);

    private void Show(bool isActive) => copyObject.OrNull()?.Active = isActive;
}
