namespace SlimeToy.Match3;

/// <summary>
/// Pieces of one kind drawn together as one sheet: a shared slot renderer over the cells of its members, with one
/// outline round each patch, in place of a tile per cell. A member's own picture is hidden while the sheet draws it
/// and shown again when it leaves, so that its breaking plays on its own cell. The sheet is rebuilt at the end of a
/// frame in which members came or went, and lies in the field's folder, so it goes with the field.
/// </summary>
public sealed class BlockSheet : Component
{
    private static readonly Dictionary<string, BlockSheet> sheets = [];

    private readonly List<ISlotContent> members = [];
    private SlotRenderer? renderer;
    private bool isStale;

    /// <summary>Has the sheet of a renderer template draw the piece, from the end of this frame.</summary>
    public static void Join(ISlotContent piece, string template) => piece.Run(Joining(piece, template));

    /// <summary>Takes the piece off the sheet of that template; its own picture shows again once no sheet draws it.</summary>
    public static void Leave(ISlotContent piece, string template)
    {
        if (sheets.TryGetValue(template, out var sheet) && sheet.HasOwner && !sheet.Owner.IsDestroyed
            && sheet.members.Remove(piece))
        {
            sheet.isStale = true;
        }

        var drawnElsewhere = sheets.Values.Any(other => other.members.Contains(piece));
        if (!drawnElsewhere && piece.HasOwner && !piece.Owner.IsDestroyed)
        {
            piece.Picture.Alpha = 1;
        }
    }

    /// <summary>The cells that the sheet of a template draws now, for tests.</summary>
    public static IReadOnlyList<int2> CellsOf(string template) =>
        sheets.TryGetValue(template, out var sheet) && sheet.HasOwner && !sheet.Owner.IsDestroyed
            ? sheet.renderer?.slots ?? []
            : [];

    /// <summary>Forgets every sheet: they went with their field.</summary>
    public static void Forget() => sheets.Clear();

    protected override void OnLateFrame()
    {
        if (!isStale || renderer is null)
        {
            return;
        }

        isStale = false;
        members.RemoveAll(piece => !piece.IsAlive || piece.slot is null);
        foreach (var piece in members)
        {
            piece.Picture.Alpha = 0;
        }

        renderer.Rebuild(members.Select(piece => piece.slot!.position).Distinct());
    }

    // The piece may be set up before its picture is put into the field's folder.
    private static IEnumerator<Wait> Joining(ISlotContent piece, string template)
    {
        while (piece.Picture.Parent is null)
        {
            yield return Wait.Frame;
        }

        if (SheetFor(template, piece.Picture.Parent) is { } sheet && !sheet.members.Contains(piece))
        {
            sheet.members.Add(piece);
            sheet.isStale = true;
        }
    }

    private static BlockSheet? SheetFor(string template, SceneObject folder)
    {
        if (sheets.TryGetValue(template, out var known) && known.HasOwner && !known.Owner.IsDestroyed
            && known.Owner.Parent == folder)
        {
            return known;
        }

        if (Content.Emit<SlotRenderer>(template) is not { } renderer)
        {
            return null;
        }

        var sheet = new BlockSheet { renderer = renderer };
        renderer.Owner.Add(sheet);
        folder.Add(renderer.Owner);
        sheets[template] = sheet;
        return sheet;
    }
}
