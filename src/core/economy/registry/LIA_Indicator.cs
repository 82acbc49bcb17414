namespace SlimeToy.Pet;

/// <summary>The base of the "new" badges.</summary>
public abstract class LIA_Indicator : Component
{
    /// <summary>The mark. It must not be the badge's own object, which has to keep listening.</summary>
    public SceneObject? indicatorIcon;

    public LIA_ItemType gameType;

    public void UpdateIndicator()
    {
        var hasNews = HasNews();
        indicatorIcon?.Active = hasNews;
    }

    protected abstract bool HasNews();

    protected override void OnEnable() => UpdateIndicator();

    protected override void OnStart() => UpdateIndicator();
}
