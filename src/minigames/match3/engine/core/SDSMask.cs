namespace SlimeToy.Match3;

/// <summary>Keeps its object only in a build that has every integration it names; otherwise the object goes at once.</summary>
public sealed class SDSMask : Component
{
    public List<string> requirements = [];

    protected override void OnCreate()
    {
        foreach (var symbol in requirements)
        {
            if (!Content.SDSymbols.Contains(symbol))
            {
                Owner.Destroy();
                return;
            }
        }
    }
}
