namespace SlimeToy.Host;

/// <summary>
/// A pair of GLSL files, named by their asset paths and compiled when first drawn. They have no version line and may
/// <c>#include "a/path.glsl"</c>. <c>HAS_Foo</c> is defined for a material that has a property "_Foo", <c>CUTOUT</c>
/// and <c>PREMULTIPLY</c> follow its blend mode, and <c>SHADOWS</c> is defined where shadows fall.
/// </summary>
public sealed class Shader(string vertexPath, string fragmentPath)
{
    /// <summary>The vertex stage for meshes. Its outputs are declared in surface.glsl.</summary>
    public const string MeshVertex = "host/graphics/shaders/mesh.vert";

    /// <summary>The vertex stage for full-screen passes. It gives <c>vUv</c>.</summary>
    public const string ScreenVertex = "host/graphics/shaders/screen.vert";

    /// <summary>
    /// The vertex stage for widgets. It gives <c>vUv</c> in the art's texture, <c>vColor</c> premultiplied, and, where
    /// the material has a "_Mask", <c>vMaskUv</c> from (0, 0) at the bottom left of the widget's rectangle to (1, 1).
    /// <c>vUv2</c> is always given: a widget mesh's second texture coordinates, elsewhere the same as <c>vMaskUv</c>.
    /// </summary>
    public const string WidgetVertex = "host/graphics/batch/quad.vert";

    private static readonly Dictionary<string, Shader> named = new(StringComparer.Ordinal);

    // Every shader with programs on the device, so that those that no screen draws with any more can go.
    private static readonly HashSet<Shader> linked = [];
    private static int placedScenes;

    private readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];
    private ShaderSource? source;

    /// <summary>Colour × texture × vertex colours, with no light.</summary>
    public static Shader Unlit { get; } = new(MeshVertex, "host/graphics/shaders/unlit.frag") { Batches = true };

    /// <summary>
    /// What widgets are drawn with: vertex colours × "_MainTex" (the art), × the alpha of "_Mask" over the rectangle.
    /// Its output is premultiplied.
    /// </summary>
    public static Shader Widget { get; } = new(WidgetVertex, "host/graphics/batch/quad.frag");

    /// <summary>
    /// Lets small meshes be joined into one draw call. The shader must then take the colour from <c>vColor</c>, and
    /// do without local positions, tangents and the second set of coordinates.
    /// </summary>
    public bool Batches { get; init; }

    internal bool IsFullScreen => vertexPath == ScreenVertex;

    internal bool IsForWidgets => vertexPath == WidgetVertex;

    /// <summary>Gives the shader a name that <see cref="Find"/> knows; a later shader of the same name replaces it.</summary>
    public static void Register(string name, Shader shader) => named[name] = shader;

    /// <summary>The shader registered under that name ("Unlit" always is), or null.</summary>
    public static Shader? Find(string name) => named.GetValueOrDefault(name) ?? (name == "Unlit" ? Unlit : null);

    /// <summary>Makes a shader for <see cref="RenderTarget.Draw"/> or a camera's backdrop.</summary>
    public static Shader FullScreen(string fragmentPath) => new(ScreenVertex, fragmentPath);

    /// <summary>
    /// Deletes, as a scene replaces the others, the programs that nothing has drawn with since the load before the last
    /// such load: what every visit home draws stays, and a game that opened over the home screen loses its programs on
    /// the third way home after it was last played, counting the one that left it. A software renderer keeps about a
    /// megabyte of compiled code for each program, and linking one again takes about a millisecond.
    /// </summary>
    internal static void ForgetProgramsLeftBehind()
    {
        placedScenes++;
        foreach (var shader in linked)
        {
            foreach (var (variant, program) in shader.programs)
            {
                if (program.LastDrawn < placedScenes - 2)
                {
                    program.Delete();
                    shader.programs.Remove(variant);
                }
            }
        }

        linked.RemoveWhere(shader => shader.programs.Count == 0);
    }

    /// <summary>Links the program for the material's variant if need be, and draws with it from now on.</summary>
    internal void Bind(Material material, RenderView view, in Placement placement, bool shadows) =>
        ProgramFor(material, shadows).Bind(material, view, placement, placedScenes);

    internal ShaderProgram ProgramFor(Material material, bool shadows)
    {
        source ??= new ShaderSource(vertexPath, fragmentPath);
        var variant = source.VariantFor(material, shadows);
        if (!programs.TryGetValue(variant, out var program))
        {
            program = programs[variant] = new ShaderProgram(source.Link(variant), placedScenes);
            linked.Add(this);
        }

        return program;
    }
}
