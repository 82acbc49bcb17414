/*
 * Draws an emitter's particles as quads that face the camera, one art at a time. Draw picks the
 * space, then DrawKind goes through all particles for each art and skips those that belong to
 * another. Size, tilt, tumble and colour are worked out from each particle's state at every call,
 * and nothing is kept.
 */
namespace SlimeToy.Host;

/// <summary>Draws an emitter's particles, facing the camera.</summary>
internal static class ParticlePainter
{
    private const float ThinnestFlutter = 0.2f;

    public static void Draw(Painter painter, ParticleEmitter emitter)
    {
        // DrawKind reads the last particle, so it must not run when there is none.
        if (emitter.Count == 0)
        {
            return;
        }

        if (emitter.Space == Space.World)
        {
            painter.Transform = Matrix4x4.Identity;
        }

        for (var kind = 0; kind < emitter.Arts.Count; kind++)
        {
            DrawKind(painter, emitter, kind);
        }
    }

    private static void DrawKind(Painter painter, ParticleEmitter emitter, int kind)
    {
        var art = emitter.Arts[kind];
        var patch = painter.PatchAt(art, emitter.Size.Most, emitter.Particles[^1].Position);
        // Brings the longer side to 1, then halves it: 200 by 100 gives 0.5 by 0.25.
        var halfExtent = art.Size / MathF.Max(art.Size.X, art.Size.Y) / 2;
        var (right, up, _) = painter.LocalViewAxes();
        foreach (ref readonly var particle in emitter.Particles)
        {
            // With three arts, a lot of 0.7 gives 2.1, cut to kind 2.
            if ((int)(particle.Lot * emitter.Arts.Count) != kind)
            {
                continue;
            }

            var life = particle.Age / particle.Lifetime;
            var half = halfExtent * particle.Size * emitter.SizeOverLife(life);
            var (sine, cosine) = MathF.SinCos(AngleOf(particle, emitter, right, up));
            var across = (right * cosine + up * sine) * half.X;
            var along = (up * cosine - right * sine) * half.Y * Tumble(particle, emitter.Flutter);
            painter.Quad(patch, particle.Position, across, along, ColorOf(particle, emitter, life));
        }
    }

    /// <summary>
    /// The minus suits the anticlockwise turn in DrawKind: flight along right gives -90 degrees,
    /// which points the top to the right.
    /// </summary>
    private static float AngleOf(in Particle particle, ParticleEmitter emitter, Vector3 right, Vector3 up) =>
        emitter.FacesTravel
            ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
            : float.DegreesToRadians(particle.Angle);

    private static float Tumble(in Particle particle, float flutter)
    {
        // The lot shifts the phase, so that particles of one age do not tumble in step.
        var phase = MathF.PI * (particle.Age * flutter + 16 * particle.Lot);
        return flutter == 0 ? 1 : float.Lerp(ThinnestFlutter, 1, MathF.Abs(MathF.Cos(phase)));
    }

    private static Color ColorOf(in Particle particle, ParticleEmitter emitter, float life)
    {
        var color = particle.Color * (emitter.ColorOverLife?.At(life) ?? Color.White);
        return color with { A = color.A * emitter.AlphaOverLife(life) };
    }
}
