/*
 * Holds what has been made so far, for the other stages to change and the order checker to compare
 * with the order. currentColors has one entry per mesh, with -1 for unpainted, and currentItems
 * has one count per decoration kind, starting at 0. The sizes of both are fixed in OnCreate.
 */
namespace SlimeMaker_Ksv;

/// <summary>The slime being made: its parts, the mould around them, and the colour and items it has so far.</summary>
public sealed class SM_Slime : Component
{
    public SM_FillingForm_Mesh[] meshes = [];
    public SceneObject? form;
    public PositionTween? formTween;
    public required SceneObject itemsParent;
    public SM_SimpleMover? mover;
    public Art?[] partSprites = [];
    public int[] currentItems = [];
    public int[] currentColors = [];
    public bool lookUp;

    public int countParts => meshes.Length;

    public void SetColor(int part, int color)
    {
        if (part >= 0 && part < currentColors.Length)
        {
            currentColors[part] = color;
        }
    }

    /// <summary>Slides the mould away, and throws it out once it has gone.</summary>
    public void RemoveForm()
    {
        if (form.OrNull() is not { } mould)
        {
            return;
        }

        if (formTween is { } tween)
        {
            // The slide starts from where the mould stands now, and the destruction waits for the
            // tween's delay plus its duration.
            tween.From = mould.LocalPosition;
            tween.Rewind();
            tween.Play();
            mould.Destroy(tween.Duration + tween.Delay);
        }
        else
        {
            mould.DestroyNow();
        }

        // Cleared at once, so a second call returns early even while the old mould is still
        // sliding.
        form = null;
    }

    public void ResetItems()
    {
        itemsParent.DestroyChildren();
        Array.Fill(currentItems, 0);
    }

    public void ResetColors() => Array.Fill(currentColors, -1);

    protected override void OnCreate()
    {
        currentItems = new int[SM_AddItemsController.Instance?.ItemKinds ?? ShopContent.Items.Count];
        currentColors = [.. meshes.Select(_ => -1)];
    }

    protected override void OnLateFrame()
    {
        if (lookUp)
        {
            // Set again every late frame, so a turn of the customer carrying the slime does not
            // stay on it.
            Owner.Rotation = Angles.Facing(Vector3.UnitY, Vector3.UnitZ);
        }
    }
}
