namespace SlimeToy.Host;

/// <summary>The arrays that a mesh is made of.</summary>
[Flags]
internal enum MeshStreams
{
    None = 0,
    Vertices = 1,
    Normals = 2,
    Uv = 4,
    Colors = 8,
    Tangents = 16,
    Uv2 = 32,
    Triangles = 64,
    All = 127,
}
