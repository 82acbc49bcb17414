using System.Runtime.CompilerServices;

namespace SlimeToy.Host;

/// <summary>Draws a new particle from an emitter's settings.</summary>
internal static class ParticleBirth
{
    // Each run has dice for its particles alone: they repeat from run to run and never change what the game rolls.
    private static readonly ConditionalWeakTable<Engine, Random> dice = [];

    public static Particle Of(ParticleEmitter emitter)
    {
        var random = dice.GetValue(Engine.Current, static _ => new Random(1));
        var tint = emitter.Colors.Count > 0 ? emitter.Colors[random.Next(emitter.Colors.Count)] : Color.White;
        var place = emitter.Shape.Draw(random);
        var way = DrawWay(emitter, random);
        var isInWorld = emitter.Space == Space.World;
        return new Particle
        {
            Position = isInWorld ? emitter.Owner.ToWorld(place) : place,
            Velocity = (isInWorld ? Vector3.Transform(way, emitter.Owner.Rotation) : way) * emitter.Speed.Draw(random),
            Color = emitter.Color * tint,
            Size = emitter.Size.Draw(random),
            Angle = emitter.Angle.Draw(random),
            Spin = emitter.Spin.Draw(random),
            Lifetime = emitter.Lifetime.Draw(random),
            Lot = random.NextSingle(),
        };
    }

    private static Vector3 DrawWay(ParticleEmitter emitter, Random random)
    {
        var axis = emitter.Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(emitter.Direction);
        var cone = float.DegreesToRadians(emitter.Cone);
        if (emitter.Flat || emitter.IsOnWidget)
        {
            return Turn(axis, Vector3.UnitZ, cone * (2 * random.NextSingle() - 1));
        }

        // Drawing the cosine rather than the angle spreads the ways evenly over the cone.
        var stray = MathF.Acos(float.Lerp(1, MathF.Cos(cone), random.NextSingle()));
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        return Turn(Turn(axis, across, stray), axis, MathF.Tau * random.NextSingle());
    }

    private static Vector3 Turn(Vector3 vector, Vector3 axis, float radians) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, radians));
}
