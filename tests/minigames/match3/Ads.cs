using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>An ad source for the engine's dispatcher, ready or not, whose videos end at once.</summary>
internal sealed class Ads(bool ready) : IAdIntegration
{
    public int shown;

    public override bool IsReady(AdType type) => ready;

    public override void Show(AdType type, Action onComplete)
    {
        shown++;
        onComplete();
    }

    public override string GetZoneID(AdType type) => "";

    public override string GetAppID() => "";

    public override string GetName() => "test";
}
