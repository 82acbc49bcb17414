using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The picture of a player: the player's own slime for "ME", and a slime of its own colour for each competitor.</summary>
public static class UserAvatar
{
    private static readonly Dictionary<string, Art> Drawn = [];
    private static readonly Tone[] Tones = [Tone.Pink, Tone.Sky, Tone.Sun, Tone.Violet, Tone.Coral, Tone.Mint];

    public static Art For(string id)
    {
        if (!Drawn.TryGetValue(id, out var art))
        {
            var tone = id == Online.MeID ? Tone.Mint : Tones[Math.Abs(id.GetHashCode(StringComparison.Ordinal)) % Tones.Length];
            var wide = id == Online.MeID ? 0 : (id.Length > 0 ? id[^1] % 3 : 0);
            art = Art.Drawn($"match3.avatar.{id}", new Vector2(120), canvas => Face(canvas, tone, wide, id == Online.MeID));
            Drawn[id] = art;
        }

        return art;
    }

    // A round frame, a slime with eyes and a smile; competitors differ in colour and in the shape of their eyes.
    private static void Face(SKCanvas canvas, Tone tone, int eyes, bool crown)
    {
        canvas.Disc(60, 62, 56, Palette.Shadow, blur: 4);
        canvas.Disc(60, 60, 56, Color.White);
        canvas.Disc(60, 60, 50, new Shade(Palette.BackgroundTop, Palette.BackgroundBottom));
        canvas.Inside("M60 4A56 56 0 1 1 59.9 4z", () =>
        {
            canvas.Fill("M8 118Q4 34 60 28Q116 34 112 118z", new Shade(tone.Light, tone.Base));
            canvas.Fill("M8 118Q4 34 60 28Q116 34 112 118z", new Shade(Color.White.WithAlpha(0), tone.Edge.WithAlpha(0.35f)));
        });
        canvas.Oval(40, 48, 13, 7, Color.White.WithAlpha(0.7f));
        var eyeHeight = 8 + eyes * 2;
        canvas.Oval(45, 66, 6, eyeHeight, Palette.Ink);
        canvas.Oval(75, 66, 6, eyeHeight, Palette.Ink);
        canvas.Disc(47, 62, 2, Color.White);
        canvas.Disc(77, 62, 2, Color.White);
        canvas.Stroke("M48 84Q60 94 72 84", 5, Palette.Ink);
        if (crown)
        {
            canvas.Fill("M40 26L46 8L56 20L60 4L64 20L74 8L80 26z", new Shade(Tone.Sun.Light, Tone.Sun.Base));
        }
    }
}
