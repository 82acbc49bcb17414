namespace SlimeToy.Core;

/// <summary>The template of a shape to trace: its picture and its check points.</summary>
public sealed class YekoElement : Component
{
    /// <summary>Its children mark the check points, in pixels from the picture's centre.</summary>
    public required SceneObject pointsParent;

    public required SpriteRenderer spriteRenderer;
    public Texture texture2D = Texture.White;

    /// <summary>The check points in the pixels of <see cref="texture2D"/>.</summary>
    public Vector3[] points = [];

    /// <summary>Prepares the template from its sprite and its marks.</summary>
    public void Apply()
    {
        texture2D = spriteRenderer.Art?.Texture ?? throw new InvalidOperationException("The shape has no texture.");
        var centre = (texture2D.Size / 2).WithZ();
        points = [.. pointsParent.Children.Select(mark => mark.LocalPosition + centre)];
    }
}
