namespace SlimeToy.Core;

/// <summary>Builds the play screen around the slime: its dock, panels, bonus timers and stars.</summary>
public sealed class PlayScreen
{
    public const float ButtonSize = 150;
    public const float DockY = -850;

    /// <summary>How far down the dock slides while the slime is touched.</summary>
    public const float DockSlide = 280;

    private readonly SlimeShowHideUI slider;

    public PlayScreen(SlimeRig rig)
    {
        Game = Controller(rig);
        SoundButton = DockButton("play.sound", Icons.Music, Tone.Sky).OnClick(Game.OpenSounds);
        Game.btnChangeColor.OnClick(Game.OpenColorPanel);
        Game.btnSettingsUI.OnClick(Game.OpenSettings);
        PlayPanels.Fill(Game, TextureChoice);

        Stars = BonusViews.Stars(Game);
        Dock = new Widget("dock", Home, Tools());
        var timers = BonusViews.Timers(Game);
        slider = new SlimeShowHideUI
        {
            SMD = rig.Deformer,
            speed = 4,
            tweenPositions = [Sliding(Dock, new Vector2(0, -DockSlide)), Sliding(timers, new Vector2(320, 0))],
        };

        Controls = new SceneObject(
            "controls",
            Stars,
            FirstHint,
            timers,
            Dock,
            Game.colorPanel,
            Game.windowSettings,
            Game.windowSounds).Hidden();
        Root = new SceneObject("play screen", Game, slider, Controls);
    }

    public SceneObject Root { get; }

    public BroGame Game { get; }

    /// <summary>Everything that is shown over the slime.</summary>
    public SceneObject Controls { get; }

    public SceneObject Stars { get; }

    /// <summary>Shows how to knead, the first time that it appears.</summary>
    public Widget FirstHint { get; } = Tutorials.FirstSlime().At(0, -200);

    public Widget Dock { get; }

    public CandyButton Home { get; } = HomeInDock();

    public CandyButton SoundButton { get; }

    public CandyButton DrawButton { get; } = DockButton("play.draw", Icons.Brush, Tone.Pink)
        .With(new Tab { spriteOn = Icons.Brush, spriteOff = Icons.Slime });

    public CandyButton UndoButton { get; } = DockButton("play.undo", Icons.Undo, Tone.Sun);

    /// <summary>An empty, hidden part of the settings panel with the screen's centre as its origin.</summary>
    public Widget TextureChoice { get; } = new Widget("texture choice").Hidden();

    public static CandyButton HomeInDock() => HomeButton.Build().Sized(ButtonSize).At(-420, DockY);

    /// <summary>Makes another panel move aside with the dock while the slime is touched.</summary>
    public void SlideAwayOnTouch(Widget panel, Vector2 away) => slider.tweenPositions.Add(Sliding(panel, away));

    private static BroGame Controller(SlimeRig rig) => new()
    {
        soc = rig.Items,
        slimeObj = rig.Slime,
        slimeRenderer = rig.Renderer,
        SMD = rig.Deformer,
        slimeSounds = SlimeSounds.Loops,
        slimeSoundSource = rig.Sound,
        colorPanel = new Widget("panel.color").Hidden(),
        windowSettings = new Widget("panel.feel").Hidden(),
        windowSounds = new Widget("panel.sound").Hidden(),
        btnChangeColor = DockButton("play.color", Icons.Drop, Tone.Pink),
        btnSettingsUI = DockButton("play.feel", Icons.Sliders, Tone.Mint),
        slider_1 = Kit.Slider("feel.bounce", Tone.Pink, PlayPanels.SliderWidth),
        slider_3 = Kit.Slider("feel.stretch", Tone.Sky, PlayPanels.SliderWidth),

        // Without the slime, touches in a game pay nothing.
        objectsDeleteInMiniGames =
        [
            rig.Slime,
            rig.Items.parent2dItems,
            rig.Items.parent3dItems,
            rig.Items.coinsParent,
            rig.Items.crystalsParent,
        ],
    };

    private static CandyButton DockButton(string name, Art icon, Tone tone) =>
        Kit.IconButton(name, icon, tone, size: ButtonSize);

    private static PositionTween Sliding(Widget panel, Vector2 away) =>
        panel.Add(new PositionTween { From = panel.LocalPosition, To = panel.LocalPosition + away.WithZ() });

    private Table Tools() => Kit
        .Row("tools", 24, UndoButton, DrawButton, Game.btnChangeColor, SoundButton, Game.btnSettingsUI)
        .Pivoted(1, 0.5f)
        .At(495, DockY);
}
