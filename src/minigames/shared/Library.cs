namespace SlimeToy.Minigames;

/// <summary>Small helpers that several games use.</summary>
public static partial class Library
{
    /// <summary>
    /// Pushes a body away from a blast, tilted upward. The push fades to nothing one unit from the centre, whatever
    /// the radius.
    /// </summary>
    public static void AddExplosionForceCustom(
        Body2D rb, float explosionForce, Vector2 explosionPosition, float explosionRadius, float upwardsModifier,
        PushMode mode)
    {
        var offset = rb.Owner.Position.XY() - explosionPosition;
        var strength = explosionForce * Maths.Clamp01(1 - offset.Length());
        var push = strength * (offset + new Vector2(0, upwardsModifier)).Unit();
        if (mode == PushMode.Impulse)
        {
            rb.AddImpulse(push);
        }
        else
        {
            rb.AddForce(push);
        }
    }
}
