using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A level-wide content built from its record in the design: walls, gravity, a tutorial.</summary>
public abstract class ILevelExtension : ILiveContent
{
    public LevelExtensionInfo info = new();

    public abstract void Setup(LevelExtensionInfo record);

    public virtual void Deserialize(XElement element, LevelExtensionInfo record) => record.Deserialize(element);

    public virtual void Serialize(XElement element) => info.Serialize(element);

    /// <summary>Builds the extensions of the current design under the field.</summary>
    public static void CreateAll(LevelDesign design, Widget folder)
    {
        foreach (var record in design.extensions)
        {
            if (Content.Get(record.template!) is not { } template || !template.Is<ILevelExtension>())
            {
                Log.Error($"The level extension \"{record.template}\" is not registered.");
                continue;
            }

            var extension = (ILevelExtension)template.Emit();
            folder.Add(extension.Owner);
            extension.info = record;
            extension.Setup(record);
        }
    }
}
