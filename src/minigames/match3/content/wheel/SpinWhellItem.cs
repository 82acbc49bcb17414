using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>One sector of the wheel: its colour, the prize's picture and count.</summary>
public sealed class SpinWhellItem : Component
{
    public required Sprite background;
    public required Sprite icon;
    public required Label counter;

    public Color oddColor = Tone.Pink.Light;
    public Color evenColor = Tone.Sky.Light;
    public Color rareColor = Tone.Violet.Base;
    public Color uniqueColor = Tone.Sun.Base;

    public int index;
    public SpinWheelAssistant.Reward? reward;

    public static SpinWhellItem Build()
    {
        var background = new Sprite("background", SpinWheelArt.Sector) { Size = new Vector2(2 * SpinWheelArt.Radius) };
        var icon = Kit.Image("icon", Art.Disc, 72).At(0, SpinWheelArt.Radius * 0.76f);
        var counter = new Label("counter", "") { FontSize = 34, OutlineWidth = 6, Size = new Vector2(80, 44) }.At(0, SpinWheelArt.Radius * 0.5f);
        var item = new SpinWhellItem { background = background, icon = icon, counter = counter };
        _ = new Widget("sector", background, icon, counter, item);
        return item;
    }

    public void SetInfo(SpinWheelAssistant.Reward prize)
    {
        reward = prize;
        counter.Text = "x" + prize.count.ToString(CultureInfo.InvariantCulture);
        icon.Art = SpinWheelArt.Icon(prize.item);
        var color = prize.type switch
        {
            SpinWheelAssistant.Reward.Type.Unique => uniqueColor,
            SpinWheelAssistant.Reward.Type.Rare => rareColor,
            _ => index % 2 == 1 ? oddColor : evenColor,
        };
        background.Color = color;
        // A light and a deep shade of the sector's own colour, the hue turned a little each way.
        var shade = HSBColor.FromColor(color);
        counter.Color = new HSBColor(shade.h + 0.05f, shade.s - 0.4f, shade.b + 0.4f, 1).ToColor();
        counter.OutlineColor = new HSBColor(shade.h - 0.05f, shade.s + 0.2f, shade.b - 0.3f, 1).ToColor();
        Owner.LocalEuler = new Vector3(0, 0, index * 360f / SpinWheelAssistant.itemCount);
    }

    /// <summary>How many pictures fly off for a prize of a count: all of a few, 5 of a handful, 10 of a heap.</summary>
    public static int Fliers(int count) => count > 100 ? 10 : count > 5 ? 5 : count;

    /// <summary>The won sector swells, and its prize flies off to the stock.</summary>
    public void Rewarded(Vector3 target)
    {
        var picture = (Widget)Owner;
        picture.Add(new FieldEffect(0.5f, t =>
        {
            var pop = 1 + 0.08f * MathF.Sin(t * MathF.PI * 2);
            picture.LocalScale = new Vector3(pop, pop, 1);
        })
        { KeepsOwner = true });
        var count = reward is null ? 0 : Fliers(reward.count);
        for (var i = 0; i < count; i++)
        {
            var flier = Kit.Image("prize", icon.Art, 80);
            var from = icon.ToWorld(Vector3.Zero);
            flier.Depth = count - i + 100;
            ((Widget)Owner.Root).Add(flier);
            flier.Position = from;
            var delay = i * 0.1f;
            flier.Add(new FieldEffect(0.6f + delay, t =>
            {
                var k = Math.Clamp((t * (0.6f + delay) - delay) / 0.6f, 0, 1);
                flier.Position = Vector3.Lerp(from, target, k * k);
                flier.Alpha = k < 0.9f ? 1 : (1 - k) * 10;
            }));
        }
    }
}
