namespace SlimeToy.Pinball;

/// <summary>The trigger of a colour cell.</summary>
public sealed class ColliderDetectionColorCell : Component
{
    public ColorCell? colorCell;

    public void Init(ColorCell cell) => colorCell = cell;
}
