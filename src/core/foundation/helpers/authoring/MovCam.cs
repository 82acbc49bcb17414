namespace SlimeToy.Core;

/// <summary>
/// A test tool that flies a camera by keys. V reboots and T quits, so it stays out of shipped scenes.
/// </summary>
public sealed class MovCam : Component
{
    public required SceneObject camSet;
    public float moveCamSpeed = 1;

    public void VQuit()
    {
        if (Input.IsHeld(Key.T))
        {
            Engine.Current.RequestQuit();
        }
    }

    protected override void OnFrame()
    {
        var step = new Vector3(0, Held(Key.A) - Held(Key.D), Held(Key.W) - Math.Max(Held(Key.S), Held(Key.X)));
        camSet.Position += Vector3.Transform(step * moveCamSpeed * Clock.Delta, camSet.Rotation);
        if (Input.IsHeld(Key.V) && !Scenes.IsLoading)
        {
            Scenes.Load(0, LoadMode.Single);
        }

        VQuit();
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
