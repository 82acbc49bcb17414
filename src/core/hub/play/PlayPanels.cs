/*
 * Fills the three panel widgets that a BroGame already holds. Fill hands each one to Sheet, which
 * wraps a colour wheel, a grid of sounds or two sliders in a titled sheet with two ways to close.
 * The contents call back into the game: a slider runs UpdateSettings, and a sound tile passes its
 * number to ChangeSlimeSound. Fill also replaces the game's btnsSlimeSound.
 */
namespace SlimeToy.Core;

/// <summary>Builds the play screen's colour, feel and sound panels, which leave most of the slime in view.</summary>
internal static class PlayPanels
{
    public const float SliderWidth = 600;

    private const float Width = 980;
    private const float BottomY = -740;
    private const int Depth = 30;

    /// <summary>
    /// An entry's position is the number that its tile sends to ChangeSlimeSound, which uses it as
    /// an index into the game's slimeSounds, so the two lists must keep the same order.
    /// </summary>
    private static readonly (string Name, Art Icon)[] sounds =
    [
        ("squish", Icons.Slime), ("gloop", Icons.Heart), ("splash", Icons.Drop),
        ("crunch", Icons.Bolt), ("bubbles", Icons.Sparkle), ("fluff", Icons.Star),
    ];

    public static void Fill(BroGame game, Widget textureChoice)
    {
        Sheet(game.colorPanel, "color", Tone.Pink, 760, game.CloseColorPanel, Kit.Well("well", 900, 640, ColorWheel.Build()));
        Sheet(game.windowSounds, "sound", Tone.Sky, 620, game.CloseSounds, SoundChoices(game));
        Sheet(game.windowSettings, "feel", Tone.Mint, 440, game.CloseSettings, Sliders(game));
        game.windowSettings.Add(textureChoice);
    }

    // A tap beside the sheet closes it too, since the slime does not answer meanwhile.
    private static void Sheet(Widget holder, string name, Tone tone, float height, Action close, Widget contents)
    {
        var title = new Candy("title", tone, new Vector2(560, 116), new Phrase($"hub/panel/{name}"));
        var sheet = Kit.Panel(
            "sheet",
            Width,
            height,
            contents.At(0, -14),
            title.At(0, height / 2),
            Kit.CloseButton($"{name}.close", close).With(new WindowBackKey()).At(Width / 2 - 40, height / 2 - 14),
            new PopIn(0.8f, 0.22f));
        // Adding half the height rests each sheet on the same lower edge: a height of 440 centres
        // at -520 and one of 760 at -360, and both end at -740.
        holder.AtDepth(Depth).With(
            new Widget("outside").Sized(Screen.Size).OnClick(close).AtDepth(-Depth - 1),
            sheet.At(0, BottomY + height / 2));
    }

    private static Table Sliders(BroGame game)
    {
        // Set before Row subscribes, so these handlers don't run UpdateSettings for it. The value
        // still counts later, because moving either slider applies both: 0.5 here gives a
        // relativeMovementConstraint of 0.065.
        game.slider_3.Value = 0.5f;
        return Kit.Column("sliders", 18, Row("bounce", game.slider_1), Row("stretch", game.slider_3));

        Sprite Row(string name, Slider slider)
        {
            slider.Changed += _ => game.UpdateSettings();
            var caption = Kit.Text("caption", new Phrase($"hub/feel/{name}"), 42, 240).LeftAligned();
            return Kit.Well("row", 900, 128, caption.At(-295, 0), slider.At(135, 0));
        }
    }

    private static Grid SoundChoices(BroGame game)
    {
        // Kept as an array, so the grid below shows the same objects whose icons ChangeSlimeSound
        // switches; a lazy query would make new ones each time it is read.
        game.btnsSlimeSound =
            [.. sounds.Select((_, num) => new BtnSlimeSound { NUM = num, changeSlimeSound = game.ChangeSlimeSound })];
        return new Grid("sounds") { CellSize = new Vector2(300, 232), LineLimit = 3 }
            .With(game.btnsSlimeSound.Select(SoundChoice));
    }

    private static ClickyButton SoundChoice(BtnSlimeSound choice)
    {
        const int TileWidth = 276, TileHeight = 208, Radius = 52;
        var (name, icon) = sounds[choice.NUM];
        var faces = new Tab
        {
            spriteOn = Surfaces.Candy(Tone.Pink, TileHeight, Radius),
            spriteOff = Surfaces.Candy(Tone.Violet, TileHeight, Radius),
        };
        return Kit.PlainButton(
            $"sound.{name}",
            TileWidth,
            TileHeight,
            choice.OnClick,
            choice,
            faces,
            new Sprite("face").Sized(TileWidth + 2 * Surfaces.Margin, TileHeight + 2 * Surfaces.Margin),
            Kit.Image("icon", icon, 96).At(0, 38),
            Kit.Text("caption", new Phrase($"hub/sound/{name}"), 38, TileWidth - 40).Tinted(Color.White).At(0, -46));
    }
}
