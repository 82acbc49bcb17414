namespace SlimeToy.JellySlice;

/// <summary>Jelly slice: steer a block of jelly past knives that cut it; what is left is its health.</summary>
public sealed class JellySliceGame : MiniGame
{
    public override string Id => "jelly";

    public override string SceneName => "JellySlice";

    public override Art Picture => TilePicture.Art;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.JellySlice;

    protected override IEnumerable<SceneObject> BuildScene() => JellyScene.Build();
}
