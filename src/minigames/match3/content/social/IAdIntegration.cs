namespace SlimeToy.Match3;

/// <summary>An ad network behind the engine's ad dispatcher. The game ships none: its videos go through the hub.</summary>
public abstract class IAdIntegration
{
    public AdType typeMask = AdType.Regular | AdType.Rewarded;
    public bool active = true;

    public virtual void Initialize()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public abstract bool IsReady(AdType type);

    public abstract void Show(AdType type, Action onComplete);

    public abstract string GetZoneID(AdType type);

    public abstract string GetAppID();

    public abstract string GetName();
}
