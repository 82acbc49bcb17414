namespace SlimeToy.FluidToy;

/// <summary>
/// A liquid that fills the screen and carries a picture along. It sits on the camera that shows it. Positions are in
/// screen heights from the screen's centre.
/// </summary>
public sealed class Fluid : Component
{
    private const float KickShare = 0.025f;
    private const float FarAway = 10_000_000;

    /// <summary>The width of the simulation, in cells.</summary>
    public int _resolution = 512;

    /// <summary>No step uses it: advection smooths the flow enough.</summary>
    public float _viscosity = 0.000001f;

    public float _force = 300;

    /// <summary>The higher it is, the narrower the stirred spot.</summary>
    public float _exponent = 200;

    /// <summary>
    /// Pours the starting picture into the target that it is handed, which holds one float a pixel: the paint's place
    /// in <see cref="palette"/>.
    /// </summary>
    public Action<RenderTarget>? _initial;

    /// <summary>The colours that the paint keeps to, so that stirring marbles it and never makes mud.</summary>
    public Texture? palette;

    private FluidSolver? _compute;
    private PaintSheet? _shaderSheet;
    private Vector2 _previousInput;

    /// <summary>The flow and the pressure, from the start on.</summary>
    public FluidBuffers? VFB => _compute?.Buffers;

    /// <summary>The paint's place in the palette at each pixel as it stands, from the start on.</summary>
    public RenderTarget? Picture => _shaderSheet?.Picture;

    /// <summary>The cells across and up for a screen, each rounded up to whole blocks of eight.</summary>
    public static (int X, int Y) GridSize(int resolution, int screenWidth, int screenHeight)
    {
        resolution = Math.Max(resolution, 8);
        return (InBlocks(resolution), InBlocks(resolution * screenHeight / screenWidth));

        static int InBlocks(int cells) => (cells + 7) / 8 * 8;
    }

    protected override void OnStart()
    {
        var (width, height) = GridSize(_resolution, Screen.Width, Screen.Height);
        _compute = new FluidSolver(new FluidBuffers(width, height));
        _shaderSheet = new PaintSheet(RenderStage.Current.PixelSize, _initial, palette);
        Owner.Get<Camera>()?.Backdrop = _shaderSheet.Display;
    }

    protected override void OnFrame()
    {
        if (_compute is null || _shaderSheet is null)
        {
            return;
        }

        var input = (Input.Pointer - Screen.Centre) / Screen.Height;
        _compute.Step(Clock.Delta, input, ForceAt(input), _exponent);

        var spot = Input.IsHeld(MouseButton.Left) ? input : input + new Vector2(FarAway);
        _shaderSheet.Carry(_compute.Buffers, Clock.Delta, spot, _exponent);
        _previousInput = input;
    }

    protected override void OnDestroy()
    {
        Owner.Get<Camera>()?.Backdrop = null;
        _compute?.Buffers.Dispose();
        _shaderSheet?.Dispose();
    }

    private Vector2 ForceAt(Vector2 input)
    {
        if (Input.IsHeld(MouseButton.Left))
        {
            return Dice.InCircle() * _force * KickShare;
        }

        return Input.IsHeld(MouseButton.Right) ? (input - _previousInput) * _force : Vector2.Zero;
    }
}
