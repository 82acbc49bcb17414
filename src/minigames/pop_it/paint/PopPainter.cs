namespace SlimeToy.PopIt;

/// <summary>Switches the game between popping and painting.</summary>
public sealed class PopPainter : Component
{
    public required TexturePainter painter;
    public required SceneObject quad;
    public PopToy? currentToy;

    public static PopPainter? Instance { get => field.OrNull(); private set; }

    public bool IsPainting => painter.isActive;

    public void StartPaint()
    {
        if (PopEngine.Instance is not { currentToy: { } toy } engine)
        {
            return;
        }

        currentToy = toy;
        painter.WakeCanvas();
        toy.ChooseSkin(1, painter.canvasTexture.Texture);
        painter.isActive = true;
        quad.Active = true;
        engine.isActive = false;
    }

    /// <summary>Back to popping. The toy keeps the painting until another skin or the next game.</summary>
    public void EndPaint()
    {
        if (!painter.isActive)
        {
            return;
        }

        painter.isActive = false;
        quad.Active = false;
        PopEngine.Instance?.isActive = true;
    }

    protected override void OnCreate() => Instance = this;
}
