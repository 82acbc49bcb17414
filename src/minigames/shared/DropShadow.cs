namespace SlimeToy.Minigames;

/// <summary>A soft shadow on whatever lies straight below a ball. It costs far less than the light's own.</summary>
public sealed class DropShadow : Component
{
    // A small texture, since drawn art would be rasterised anew, and ever larger, as it nears the camera.
    private static readonly Lazy<Art> Patch = new(() => Art.From(Art
        .Drawn("drop shadow", new Vector2(64), canvas => canvas.Disc(32, 32, 21, Palette.Ink, blur: 4))
        .ToTexture(128)));

    private readonly SpriteRenderer sprite = new(Disc);

    public required SceneObject Caster { get; init; }

    public required int GroundLayer { get; init; }

    public required float Width { get; init; }

    /// <summary>The height at which it has faded away.</summary>
    public required float Reach { get; init; }

    /// <summary>The soft patch itself, also for shadows that never move.</summary>
    public static Art Disc => Patch.Value;

    protected override void OnCreate()
    {
        Owner.Add(sprite);
        Owner.Euler = new Vector3(90, 0, 0);
    }

    protected override void OnLateFrame()
    {
        if (World3D.Ray(Caster.Position, -Vector3.UnitY, Reach, 1 << GroundLayer) is not { } ground)
        {
            sprite.Alpha = 0;
            return;
        }

        var nearness = 1 - ground.Distance / Reach;

        // Just clear of the ground, or the two would flicker through each other.
        Owner.Position = ground.Point + Vector3.UnitY * Width * 0.04f;
        sprite.Size = new Vector2(Width * Maths.Lerp(0.5f, 1, nearness));
        sprite.Alpha = 0.45f * nearness;
    }
}
