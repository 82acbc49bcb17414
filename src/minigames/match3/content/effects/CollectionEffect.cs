namespace SlimeToy.Match3;

/// <summary>A collected content's icon flying from the board to its goal's counter, which counts it on arrival.</summary>
public sealed class CollectionEffect : NodeEffect
{
    public required Sprite icon;

    /// <summary>The icon's size on arrival, the counter's own.</summary>
    public Vector2 endSize;

    private Vector2 startSize;

    /// <summary>Shows a new picture in the icon's place, scaled to fill the room of the old one.</summary>
    public void SetIcon(Art art, Vector2 size)
    {
        icon.Art = art;
        icon.Size = size;
    }

    /// <summary>Raises the icon over the others in flight.</summary>
    public void SetOrder(int n) => icon.Depth += n;

    protected override void Initialize()
    {
        base.Initialize();
        startSize = icon.Size;
        endSize = endSize == Vector2.Zero ? startSize : endSize;
    }

    protected override Vector3 GetNewPosition(Vector3 goal)
    {
        var place = base.GetNewPosition(goal);

        // It swells as it leaves the board and shrinks into the counter.
        var done = 1 - time;
        var swell = 1 + 0.35f * MathF.Sin(done * MathF.PI);
        icon.Size = Vector2.Lerp(startSize, endSize, done * done) * swell;
        icon.LocalEuler = new Vector3(0, 0, 25 * MathF.Sin(done * MathF.Tau));
        return place;
    }
}
