namespace SlimeToy.PaintPop;

/// <summary>How the palette is spread round a disk.</summary>
public enum PaintPop_ColorsController_TypeColored
{
    InOrded,
    Random,
    Gradient,
}
