namespace SlimeToy.Driver;

/// <summary>Plays a sequence on its object as the object starts.</summary>
internal sealed class StartSequence(Sequence sequence) : Component
{
    protected override void OnStart() => sequence.RunOn(Owner);
}
