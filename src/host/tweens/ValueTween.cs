namespace SlimeToy.Host;

/// <summary>Hands a changing number to a callback, for whatever has no tween of its own.</summary>
public sealed class ValueTween(Action<float> apply) : Tween<float>(0, 1)
{
    protected override void Apply(float fraction) => apply(float.Lerp(From, To, fraction));
}
