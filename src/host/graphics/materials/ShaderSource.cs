/*
 * Reads a vertex and a fragment shader, pastes in their includes and links them into programs
 * under different sets of defines. The constructor expands both texts once and collects the HAS
 * switches that they mention. VariantFor then reduces a material and the shadow setting to a
 * ShaderVariant, and Link turns such a variant back into defines. Bit i of Properties means
 * optionalProperties[i] in both directions, so a variant has to go to the same ShaderSource that
 * gave it.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>A shader's text with its includes in place, from which its variants are compiled.</summary>
internal sealed class ShaderSource
{
    private const string IncludeStart = "#include \"";

    private readonly (string Path, string Text) vertex;
    private readonly (string Path, string Text) fragment;
    private readonly string[] optionalProperties;
    private readonly bool takesShadows;

    public ShaderSource(string vertexPath, string fragmentPath)
    {
        vertex = (vertexPath, Expand(vertexPath, []));
        fragment = (fragmentPath, Expand(fragmentPath, []));
        // The group keeps the underscore, so HAS_Glow yields the property name _Glow, and Switches
        // puts HAS in front again.
        var switches = Regex.Matches(vertex.Text + fragment.Text, @"\bHAS(_\w+)");
        optionalProperties = [.. switches.Select(match => match.Groups[1].Value).Distinct()];
        takesShadows = fragment.Text.Contains("SHADOWS");
    }

    public ShaderVariant VariantFor(Material material, bool shadows)
    {
        var properties = 0;
        for (var i = 0; i < optionalProperties.Length; i++)
        {
            properties |= material.Has(optionalProperties[i]) ? 1 << i : 0;
        }

        var blend = material.Blend;
        // A shader that doesn't mention SHADOWS gets the same variant either way, so asking for
        // shadows makes no second one.
        return new(properties, blend == BlendMode.Cutout, blend == BlendMode.Transparent, shadows && takesShadows);
    }

    public uint Link(ShaderVariant variant)
    {
        var gl = Gpu.Gl;
        var header = "#version 330 core\n" + string.Concat(Switches(variant).Select(name => $"#define {name}\n"));
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertex.Path, header + vertex.Text);
        Attach(program, ShaderType.FragmentShader, fragment.Path, header + fragment.Text);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"{fragment.Path} does not link: {gl.GetProgramInfoLog(program)}");
        }

        return program;
    }

    private IEnumerable<string> Switches(ShaderVariant variant)
    {
        (string Name, bool IsOn)[] switches =
        [
            ("CUTOUT", variant.Cutout),
            ("PREMULTIPLY", variant.Premultiply),
            ("SHADOWS", variant.Shadows),
            .. optionalProperties.Select((name, i) => ("HAS" + name, (variant.Properties & (1 << i)) != 0)),
        ];
        return switches.Where(entry => entry.IsOn).Select(entry => entry.Name);
    }

    private static void Attach(uint program, ShaderType type, string path, string text)
    {
        var gl = Gpu.Gl;
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"{path} does not compile: {gl.GetShaderInfoLog(stage)}");
        }

        gl.AttachShader(program, stage);
        // While it is attached, the stage is only marked for deletion, and the device frees it
        // along with the program.
        gl.DeleteShader(stage);
    }

    private static string Expand(string path, HashSet<string> included)
    {
        // The set is shared by the whole recursion, so a path is pasted once per stage, and files
        // that include each other come to an end.
        if (!included.Add(path))
        {
            return "";
        }

        // The #line after an include restores the outer numbering: an include at index 4 is the
        // fifth line, so the text after it counts from 6.
        var lines = Assets.Text(path).Split('\n').Select((line, index) => line.StartsWith(IncludeStart)
            ? $"{Expand(line.Split('"')[1], included)}\n#line {index + 2}"
            : line);
        return "#line 1\n" + string.Join('\n', lines);
    }
}
