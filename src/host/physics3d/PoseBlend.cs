namespace SlimeToy.Host;

/// <summary>Shows a body between its last two steps, and puts it back before the next.</summary>
internal sealed class PoseBlend
{
    private (Pose Before, Pose After)? step;

    // What was last written to the object. Anything else found there was put there by the game, and holds.
    private Pose written;

    public void Record(Pose before, SceneObject owner)
    {
        written = Pose.Of(owner);
        step = (before, written);
    }

    public void Forget() => step = null;

    /// <summary>Puts the object between where the last step found it, at 0, and where it left it, at 1.</summary>
    public void Show(SceneObject owner, float share)
    {
        if (step is not var (before, after))
        {
            return;
        }

        if (owner.LocalPosition != written.Position)
        {
            before = before with { Position = owner.LocalPosition };
            after = after with { Position = owner.LocalPosition };
        }

        if (owner.LocalRotation != written.Rotation)
        {
            before = before with { Rotation = owner.LocalRotation };
            after = after with { Rotation = owner.LocalRotation };
        }

        step = (before, after);
        written = Pose.Between(before, after, share);
        (owner.LocalPosition, owner.LocalRotation) = written;
    }

    public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneObject owner) => new(owner.LocalPosition, owner.LocalRotation);

        public static Pose Between(Pose a, Pose b, float share) => share >= 1 || a == b
            ? b
            : new(Vector3.Lerp(a.Position, b.Position, share), Quaternion.Lerp(a.Rotation, b.Rotation, share));
    }
}
