using SlimeToy.Fluid_Kesv;

namespace SlimeToy.Core;

/// <summary>Builds the fluid toy: the liquid on a camera of its own, its sound and the way home.</summary>
public static class FluidScene
{
    public const string Name = "FluidToy";

    // The pressure solve of a finer grid would not fit into a frame on software GL.
    private const int Resolution = 128;

    private static readonly SoundClip Stirring = SquishSounds.Loop("fluid", hertz: 1300, squeezes: 7, bubbles: 8);

    public static IEnumerable<SceneObject> Build()
    {
        var fluid = new FluidToy.Fluid { _resolution = Resolution };
        var sound = new SoundSource(Stirring) { Loop = true };
        var controller = new FKSV_MainController
        {
            fluid = fluid,
            presets = new FKSV_Presets(),
            showHideUI = new ShowHideUI { speed = 3 },
            rewarding = new FKSV_Rewarding(),
        };
        return
        [
            new Widget("fluid buttons", SlidingHome()).AtDepth(Depths.Game),
            new SceneObject("fluid toy", controller, controller.presets, controller.showHideUI, controller.rewarding),
            new SceneObject("fluid camera", new Camera { LayerMask = 0, Background = null }, fluid),
            new SceneObject("fluid sound", sound, new FKSV_FluidSound { slimeSoundSource = sound }),
        ];
    }

    private static CandyButton SlidingHome()
    {
        var home = HomeButton.Build();
        var shown = home.LocalPosition;
        return home.With(new PositionTween { From = shown, To = shown + new Vector3(220, 0, 0) });
    }
}
