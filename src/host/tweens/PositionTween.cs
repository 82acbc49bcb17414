namespace SlimeToy.Host;

/// <summary>Moves its object, in its parent's space unless <see cref="InWorld"/> is set.</summary>
public sealed class PositionTween() : Tween<Vector3>(Vector3.Zero, Vector3.Zero)
{
    public bool InWorld { get; set; }

    protected override void Apply(float fraction)
    {
        var position = Vector3.Lerp(From, To, fraction);
        Owner.LocalPosition = InWorld && Owner.Parent is { } parent ? parent.ToLocal(position) : position;
    }
}
