/*
 * Switches from the hub to the fluid toy on creation, in place of the hub's selection screen and
 * main camera, and wires up the toy's components.
 */
using SlimeToy.Core;

namespace SlimeToy.Fluid_Kesv;

/// <summary>Takes the screen from the hub and starts the fluid toy.</summary>
public sealed class FKSV_MainController : Component
{
    public required FluidToy.Fluid fluid;
    public required FKSV_Presets presets;
    public required ShowHideUI showHideUI;
    public required FKSV_Rewarding rewarding;

    public static FKSV_MainController? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        Instance = this;
        if (BroSelect.Instance is { } select)
        {
            select.CloseSelects();
            select.selectContainer.Active = false;
            Camera.Main?.Owner.Active = false;
        }

        // Fluid.OnStart reads _initial and palette, and ShowHideUI.OnStart converts
        // tweenPositions, so both must be filled before those run.
        presets.InitFluid(fluid);
        showHideUI.tweenPositions = Scenes.FindAll<PositionTween>();
        TimeCounter.Instance?.ChangeType(TimeCounterType.InFluids);
    }
}
