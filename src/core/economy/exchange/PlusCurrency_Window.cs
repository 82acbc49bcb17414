namespace SlimeToy.Core;

/// <summary>The currency window. It holds the slime still while it is open.</summary>
public sealed class PlusCurrency_Window : Component
{
    /// <summary>The currency whose plus opened the window; its offer is shown first.</summary>
    public PlusCurrency_Type type;

    public SceneObject coinOffer = null!;
    public SceneObject crystalOffer = null!;

    private bool last_SMD_canDeform;

    protected override void OnEnable()
    {
        var spread = MathF.Abs(coinOffer.LocalPosition.X);
        var coinX = type == PlusCurrency_Type.PlusMoney ? -spread : spread;
        coinOffer.LocalPosition = coinOffer.LocalPosition with { X = coinX };
        crystalOffer.LocalPosition = crystalOffer.LocalPosition with { X = -coinX };

        if (SlimeMeshDeformer.Instance is not { } slime)
        {
            return;
        }

        last_SMD_canDeform = slime.canDeform;
        slime.canDeform = false;
    }

    protected override void OnDisable() => SlimeMeshDeformer.Instance?.canDeform = last_SMD_canDeform;
}
