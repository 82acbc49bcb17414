namespace SlimeMaker_Ksv;

/// <summary>
/// A close picture of the slime just made, taken on the counter before the customer carries it off, for the result
/// window. Its camera stays off and draws only when a picture is taken.
/// </summary>
public sealed class SlimePhoto : Component
{
    public const int Resolution = 512;

    public required Camera camera;
    public required Sprite picture;

    private RenderTarget? target;

    /// <summary>How many pictures have been taken.</summary>
    public int Taken { get; private set; }

    public void Take()
    {
        target ??= new RenderTarget(Resolution, Resolution);
        camera.Target = target;
        camera.Render();
        picture.Art = Art.From(target.Texture);
        picture.Active = true;
        Taken++;
    }

    protected override void OnDestroy() => target?.Dispose();
}
