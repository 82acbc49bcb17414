namespace SlimeToy.Core;

/// <summary>The spark that flies from a check point of a traced shape to the coins.</summary>
public sealed class YekoEffect : Component
{
    public required ParticleEmitter ps;
    public required PositionTween tweenPos;

    /// <summary>The coins that its arrival pays, if it is the last spark of a shape.</summary>
    public int? payOnArrival;

    public void ChangeColor(Color _color) => ps.Color = _color;

    /// <summary>Sets off from where it is to a point in the world.</summary>
    public void SetTweenPosition(Vector3 vecTo)
    {
        tweenPos.From = Owner.LocalPosition;
        tweenPos.To = Owner.Parent?.ToLocal(vecTo) ?? vecTo;
        tweenPos.Restart();
    }
}
