namespace SlimeToy.Match3;

/// <summary>The motions that blocks share: a crack as a layer goes, and a shattering as the last one does.</summary>
internal static class BlockSequences
{
    public const float BreakSeconds = 0.25f;

    public static IEnumerator<Wait> Shatter(ISlotContent content, Color color)
    {
        FieldEffects.Burst(content.Picture.LocalPosition, color);
        for (var t = 0f; t < BreakSeconds; t += Clock.Delta)
        {
            var k = t / BreakSeconds;
            var scale = 1 + 0.3f * k;
            content.Picture.LocalScale = new Vector3(scale, scale, 1);
            content.Picture.Alpha = 1 - k;
            yield return Wait.Frame;
        }

        content.Picture.Alpha = 0;
    }

    public static void Crack(ISlotContent content, Color color)
    {
        FieldEffects.Burst(content.Picture.LocalPosition, color);
        var picture = content.Picture;
        picture.Add(new FieldEffect(0.2f, t =>
        {
            var squash = 1 - 0.18f * MathF.Sin(t * MathF.PI);
            picture.LocalScale = new Vector3(2 - squash, squash, 1);
        })
        { KeepsOwner = true });
    }

    /// <summary>Whether a chip that is going by a match stands on or beside a slot.</summary>
    public static bool IsAdjacentMatch(ISlotContent destroyed, Slot own)
    {
        if (destroyed is not IChip || destroyed.context.reason != HitReason.Matching || destroyed.slot is not { } at)
        {
            return false;
        }

        return Math.Abs(at.x - own.x) + Math.Abs(at.y - own.y) <= 1;
    }
}
