namespace SlimeToy.PaintPop;

/// <summary>One slice of the disk. Its forward axis points out of the ring.</summary>
public sealed class PaintPop_Part : Component
{
    private const float BounceSeconds = 0.4f;

    public required MeshRenderer mr;
    public required ScaleTween tweenScaleStart;

    /// <summary>The way out and the way back.</summary>
    public required PositionTween[] tweensHit;

    public void ActivateTweenHit()
    {
        // Each restart moves the part to that tween's start, so the one that runs first is restarted last.
        for (var i = tweensHit.Length - 1; i >= 0; i--)
        {
            tweensHit[i].Restart();
        }
    }

    /// <summary>Aims the bounce ahead of play: out of the ring, and along the world's forward axis.</summary>
    public void EditorSet()
    {
        var rest = Owner.LocalPosition;
        var peakInWorld = Owner.Position + Owner.Forward * 0.08f + Vector3.UnitZ * 0.1f;
        var peak = Owner.Parent?.ToLocal(peakInWorld) ?? peakInWorld;
        var (away, back) = (tweensHit[0], tweensHit[1]);
        (away.From, away.To, away.Delay, away.Duration) = (rest, peak, 0, BounceSeconds);
        (back.From, back.To, back.Delay, back.Duration) = (peak, rest, BounceSeconds, BounceSeconds);
    }
}
