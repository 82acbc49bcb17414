namespace SlimeToy.Core;

/// <summary>For an opaque page: spares the drawing of the screen beneath it, which stays active.</summary>
public sealed class Covers(Widget beneath) : Component
{
    protected override void OnEnable() => beneath.Alpha = 0;

    protected override void OnDisable() => beneath.Alpha = 1;
}
