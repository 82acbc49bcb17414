namespace SlimeToy.Helix;

/// <summary>Keeps a piece of scenery below a sinking camera: once it has been passed, it comes round again.</summary>
internal sealed class Passing(SceneObject camera, float height, float span) : Component
{
    protected override void OnLateFrame()
    {
        var eye = camera.LocalPosition.Y;
        Owner.LocalPosition = Owner.LocalPosition with { Y = eye - Maths.Wrap(eye - height, span) };
    }
}
