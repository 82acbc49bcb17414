/*
 * Extends a plain list with lookup by name, so that the design records can read optional settings
 * without checking for null.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A record's parameters, found by name; a missing one is made with defaults and kept.</summary>
public sealed class LevelParameters : List<LevelParameter>
{
    public LevelParameters()
    {
    }

    public LevelParameters(IEnumerable<LevelParameter> items)
        : base(items)
    {
    }

    public LevelParameter this[string name]
    {
        get
        {
            // The match is exact and case-sensitive, and the first of several equal names wins.
            var found = Find(parameter => parameter.name == name);
            if (found is null)
            {
                found = new LevelParameter { name = name };
                Add(found);
            }

            return found;
        }
    }

    /// <summary>
    /// Unlike the indexer, this never adds anything.
    /// </summary>
    public bool HasParameter(string name) => Exists(parameter => parameter.name == name);

    public static LevelParameters Read(IEnumerable<DataElement> elements) => new(elements.Select(LevelParameter.Deserialize));

    /// <summary>
    /// Each parameter is cloned, since copying the list alone would share them.
    /// </summary>
    public LevelParameters Clone() => new(this.Select(parameter => parameter.Clone()));
}
