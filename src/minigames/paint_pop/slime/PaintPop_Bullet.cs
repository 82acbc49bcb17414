namespace SlimeToy.PaintPop;

/// <summary>A drop of paint in flight. It is only for show: rays judge the shot.</summary>
public sealed class PaintPop_Bullet : Component
{
    public required PositionTween tweenPos;
    public required MeshRenderer mr;
    public PaintPop_Controller_Mode type;

    public void Shoot() => tweenPos.Restart();

    public void EndTween() => DisableBullet();

    public void DisableBullet()
    {
        PaintPop_BulletsController.Instance?.DisableBullet(this);
        Vibration.Vibrate(25, VibrateAmplitude.Short);
    }

    public void PlaceUnder(SceneObject parent)
    {
        Owner.SetParent(parent);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => tweenPos.Finished += EndTween;
}
