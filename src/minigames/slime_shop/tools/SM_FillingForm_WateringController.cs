/*
 * Reads the slope from the current filling controller, and counts as not sloped while there is
 * none.
 */
namespace SlimeMaker_Ksv;

/// <summary>The glue tube's pouring.</summary>
public sealed class SM_FillingForm_WateringController : SM_WateringController
{
    protected override bool IsSloped => SM_FillingFormController.Instance?.isSloped == true;
}
