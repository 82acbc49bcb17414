namespace SlimeMaker_Ksv;

/// <summary>
/// The aim: while a finger is held on the table, a dot a tenth of the screen above it shrinks and darkens, and the
/// progress that tilts the tubes rises to 1 in a second.
/// </summary>
public sealed class SM_DottedCircle : Component
{
    public SM_MainController? mc;
    public required Widget dot;
    public required Sprite dotSpriteUI;
    public required Camera cam3D;
    public float progress;
    public float progressSpeed = 1;
    public float progressDownSpeed = 3;
    public float minSize = 1;
    public float maxSize = 5;
    public Color color1 = Color.Hex(0xffffff);
    public Color color2 = Color.Hex(0xff4fa3);
    public Ray camRay;
    public int layerMaskRaycast = World3D.AllLayers;

    private Gradient? grad;
    private Vector2 rootUISize = Screen.Size;

    public static SM_DottedCircle? Instance { get => field.OrNull(); private set; }

    protected override int Priority => SM_MainController.AimPriority;

    public void PreInit()
    {
        rootUISize = Screen.Size;
        // Transparent at the start of the progress, the first colour by 0.8, the second from 0.9 on.
        grad = new Gradient(
            (0, color1.WithAlpha(0)), (0.8f, color1.WithAlpha(0.8f)), (0.9f, color2.WithAlpha(0.9f)), (1, color2));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        if (SM_MainController.Instance is { isTouch: true })
        {
            var viewport = Input.Pointer / Screen.Size;
            viewport.Y = Maths.Clamp01(viewport.Y + 0.1f);
            camRay = cam3D.ScreenToRay(viewport * Screen.Size);
            if (World3D.Ray(camRay, 100, layerMaskRaycast, false) is not null)
            {
                dot.LocalPosition = new Vector3((viewport - new Vector2(0.5f)) * rootUISize, 0);
                progress += progressSpeed * delta;
            }
            else
            {
                progress -= progressDownSpeed * delta;
            }
        }
        else
        {
            progress -= progressDownSpeed * delta;
        }

        progress = Maths.Clamp01(progress);
        var scale = float.Lerp(maxSize, minSize, progress * progress * progress);
        dot.LocalScale = new Vector3(scale, scale, 1);
        dotSpriteUI.Color = grad?.At(progress) ?? Color.White;
    }
}
