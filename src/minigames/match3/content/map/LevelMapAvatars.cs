namespace SlimeToy.Match3;

/// <summary>The faces of the players who stand at a level, in a little row over its button on the map.</summary>
public sealed class LevelMapAvatars : Component
{
    public const int Most = 3;

    public readonly List<Sprite> avatars = [];

    /// <summary>Made with room for <see cref="Most"/> faces, each hidden until it is given a player.</summary>
    public static LevelMapAvatars Build()
    {
        var row = new LevelMapAvatars();
        var holder = new Widget("avatars", row).At(0, 96).AtDepth(3);
        for (var i = 0; i < Most; i++)
        {
            var face = new Sprite($"avatar.{i}", UserAvatar.For(Online.MeID)) { Size = new Vector2(64) };
            holder.Add(face.At((i - (Most - 1) / 2f) * 50, 0).Hidden());
            row.avatars.Add(face);
        }

        return row;
    }

    /// <summary>Shows the first faces for the given players; the places past their number are removed.</summary>
    public void Set(IReadOnlyList<string> ids)
    {
        for (var i = 0; i < avatars.Count; i++)
        {
            if (i < ids.Count)
            {
                avatars[i].Art = UserAvatar.For(ids[i]);
                avatars[i].Name = $"avatar.{ids[i]}";
                avatars[i].Active = true;
            }
            else
            {
                avatars[i].Destroy();
            }
        }

        avatars.RemoveRange(Math.Min(ids.Count, avatars.Count), Math.Max(0, avatars.Count - ids.Count));
    }

    /// <summary>
    /// Who stands at a level: the competitors who reached it, and the player once, at the level they play next.
    /// </summary>
    public static List<string> At(int level)
    {
        var ids = Online.main?.players.Where(user => user.level == level).Select(user => user.userID).ToList() ?? [];
        if (level == Math.Clamp(Store.GetInt(Match3Controller.LevelKey, 1), 1, Math.Max(1, LevelAssistant.Count)))
        {
            ids.Insert(0, Online.MeID);
        }

        return ids;
    }
}

/// <summary>Gives a picture a random turn and size when it is made, so that the map's sweets do not look stamped.</summary>
public sealed class RandomTransform : Component
{
    public (float min, float max) rotationZ;
    public (float min, float max) scaleX;
    public (float min, float max) scaleY;
    public (float min, float max) scale;

    protected override void OnCreate()
    {
        var owner = (Widget)Owner;
        if (rotationZ.max - rotationZ.min != 0)
        {
            owner.LocalEuler = owner.LocalEuler with { Z = owner.LocalEuler.Z + Draw(rotationZ) };
        }

        var size = owner.LocalScale;
        if (scaleX.max - scaleX.min != 0)
        {
            size.X = Draw(scaleX);
        }

        if (scaleY.max - scaleY.min != 0)
        {
            size.Y = Draw(scaleY);
        }

        if (scale.max - scale.min != 0)
        {
            size *= Draw(scale);
        }

        owner.LocalScale = size;
    }

    private static float Draw((float min, float max) range) => Dice.Range(range.min, range.max);
}

/// <summary>A heart that decorates the map; its picture is always fully opaque.</summary>
public sealed class Heart : Component
{
    public int number;
    public Color color = Tone.Coral.Base;
    public Sprite? image;

    protected override void OnCreate()
    {
        image ??= Owner as Sprite;
        image?.Color = image.Color.WithAlpha(1);
    }
}
