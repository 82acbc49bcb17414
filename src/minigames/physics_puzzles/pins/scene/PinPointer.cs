namespace SlimeToy.Pet;

/// <summary>Makes the tutorial hand tap the first pin of the first level. Other levels have no hand.</summary>
public sealed class PinPointer(PP_Controller controller) : Component
{
    protected override void OnLateFrame()
    {
        if (controller is not { currentLevel: 1, curLevel.hintObject.Children: [var firstMark, ..] })
        {
            Owner.DestroyNow();
            return;
        }

        var lift = 0.5f + 0.5f * MathF.Sin((float)Clock.Total * 5);
        Owner.Position = firstMark.Position + new Vector3(0.1f, -0.25f, 0) * lift;
        Owner.LocalScale = new Vector3(1.5f + 0.2f * lift);
    }
}
