namespace SlimeToy.Core;

/// <summary>Bounces a dancer of the stand-in video, with a squash and a pop at each landing.</summary>
/// <param name="beat">The share of a hop by which this dancer is ahead.</param>
internal sealed class Hop(LocalVideo video, float height, float beat) : Component
{
    private const float HopsPerSecond = 1.4f;
    private const float GroundShare = 0.25f;

    private static readonly float[] Tune = [1, 1.125f, 1.25f, 1.5f, 1.25f, 1.5f, 1.667f, 2];

    private int landings;

    protected override void OnFrame()
    {
        var hops = video.Elapsed * HopsPerSecond + beat;
        var phase = hops % 1;
        var squash = MathF.Sin(Math.Min(1, phase / GroundShare) * MathF.PI) * 0.22f;
        var flight = MathF.Sin(Math.Max(0, (phase - GroundShare) / (1 - GroundShare)) * MathF.PI);
        Owner.At(0, flight * height).Turned(0, 0, flight * ((int)hops % 2 == 0 ? 9 : -9));
        Owner.LocalScale = new Vector3(1 + squash - flight * 0.06f, 1 - squash + flight * 0.08f, 1);

        if ((int)hops == landings)
        {
            return;
        }

        landings = (int)hops;
        Audio.Play(Sounds.Pop, 0.4f, Tune[landings % Tune.Length]);
    }
}
