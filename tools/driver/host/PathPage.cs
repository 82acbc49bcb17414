using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// A road laid along a path with frames: sleepers set at even arc lengths and turned by the path's frame, on a road
/// that climbs and banks, and arches cut from a block by outline clipping and extruded, standing across it.
/// </summary>
internal static class PathPage
{
    private const float Spacing = 0.5f;

    [DeveloperScene("host.path")]
    public static SceneObject[] Build()
    {
        var path = new Path3D(
        [
            new(0, 0, -2), new(0, 0.3f, 2), new(2.5f, 0.8f, 5), new(2.5f, 1.4f, 9), new(-1, 2, 12), new(-3, 2.6f, 16),
        ]);
        var sleeper = Meshes.Box(new Vector3(1.6f, 0.12f, 0.25f), 0.04f, 2);
        var wood = Toy.Matte(Tone.Coral.Base);
        var sleepers = new SceneObject("sleepers").With(
            Enumerable.Range(0, (int)(path.Length / Spacing) + 1).Select(i => Place(Toy.Shape("sleeper", sleeper, wood), path, i * Spacing)));
        var arch = Arch();
        var stone = Toy.Plastic(Tone.Mint.Base);
        return
        [
            new SceneObject("camera", Toy.Camera(Color.Hex(0x86c8ff), Color.Hex(0xffd9f0))).At(1.5f, 4.5f, -7).Turned(22, -5, 0),
            Toy.Sun(),
            sleepers,
            .. new[] { 0.3f, 0.62f, 0.9f }.Select(along => Place(Toy.Shape("arch", arch, stone), path, along * path.Length)),
        ];
    }

    private static SceneObject Place(SceneObject thing, Path3D path, float distance)
    {
        thing.Position = path.PointAt(distance);
        thing.Rotation = path.RotationAt(distance);
        return thing;
    }

    // A block with a round hole bitten out of its foot: one outline, given depth along the road.
    private static Mesh Arch()
    {
        Vector2[] block = [new(-1.1f, 0), new(1.1f, 0), new(1.1f, 1.8f), new(-1.1f, 1.8f)];
        var hole = Enumerable.Range(0, 48).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 48), MathF.Sin(i * MathF.Tau / 48)) * 0.85f).ToArray();
        var outline = OutlineClipping.Subtract(block, hole).MaxBy(piece => MathF.Abs(OutlineClipping.SignedArea(piece)))!;
        return Meshes.Extrude(outline, 0.3f, 0.05f);
    }
}
