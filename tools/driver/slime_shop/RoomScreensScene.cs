namespace SlimeToy.Driver;

/// <summary>The slime shop's two-dimensional room screens, which no scene of the game holds.</summary>
internal static class RoomScreensScene
{
    [DeveloperScene("slimeshop-room")]
    public static IEnumerable<SceneObject> Build() => SlimeShop.RoomScreens.Build();
}
