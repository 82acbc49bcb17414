/*
 * Registers a numbered template for each tracing shape and builds it on request. The first request
 * makes the Lazy read the data file and draw all the outlines; later ones reuse them and only
 * assemble new scene objects.
 */
namespace SlimeToy.Core;

/// <summary>The templates of the tracing game, numbered from 1 in the order of their data file.</summary>
public static class TracingShapes
{
    public const string Folder = "Yeko/";

    private static readonly Lazy<ShapeOutline[]> outlines = new(Read);

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, YekoController.TemplateCount))
        {
            string name = $"YekoElement ({number})";
            Templates.Register(Folder + name, () => Template(name, outlines.Value[number - 1]));
        }
    }

    private static ShapeOutline[] Read()
    {
        var designs = Assets.Json<ShapeDesign[]>("core/creative/tracing/shapes/shapes.json", CoreData.Default);
        // Names must differ because ShapeOutline uses them as the names of its drawings.
        if (designs.DistinctBy(design => design.Name).Count() != YekoController.TemplateCount)
        {
            throw new InvalidDataException($"Tracing needs {YekoController.TemplateCount} shapes of different names.");
        }

        // The drawing runs in parallel, but AsOrdered keeps the file's order, on which the
        // template numbers depend.
        return [.. designs.AsParallel().AsOrdered().Select(design => new ShapeOutline(design))];
    }

    private static SceneObject Template(string name, ShapeOutline outline)
    {
        var marks = outline.CheckPoints.Select(point => new SceneObject("point").At(point));
        var element = new YekoElement
        {
            pointsParent = new SceneObject("points").With(marks),
            spriteRenderer = new SpriteRenderer(outline.Picture),
        };
        // Apply reads the sprite's texture and the marks' positions, so both must be in place
        // first.
        element.Apply();
        return new SceneObject(name, element, element.spriteRenderer, element.pointsParent);
    }
}
