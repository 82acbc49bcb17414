namespace SlimeMaker_Ksv;

/// <summary>Drops of glue or paint that missed the slime, a moment after they left the tube.</summary>
internal static class Splashes
{
    public static void Spawn(
        Component owner, SceneObject? prefab, SceneObject? parent, Vector3 point, float delay, float offsetY,
        float lifetime, Color? color)
    {
        if (prefab is null || parent is null)
        {
            return;
        }

        owner.After(Wait.Seconds(delay), () =>
        {
            var splash = prefab.Copy(parent);
            splash.Position = point + Vector3.UnitY * offsetY;
            splash.Active = true;
            if (color is { } tint)
            {
                splash.Get<SM_SplashPrefab>()?.SetColor(tint);
            }

            splash.Destroy(lifetime);
        });
    }
}
