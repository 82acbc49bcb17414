namespace SlimeToy.JellySlice;

/// <summary>The mark on the chosen skin button.</summary>
public sealed class BallSelector : Component
{
    public required SceneObject check;

    public void SelectMe(SceneObject par)
    {
        check.Active = false;
        check.SetParent(par);
        check.LocalPosition = new Vector3(60, 60, 0);
        check.Active = true;
    }
}
