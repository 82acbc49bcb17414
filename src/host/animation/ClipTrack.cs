namespace SlimeToy.Host;

/// <summary>One channel of one object in a clip.</summary>
internal sealed record ClipTrack(string Path, ClipChannel Channel, Func<float, Vector3> Pose);
