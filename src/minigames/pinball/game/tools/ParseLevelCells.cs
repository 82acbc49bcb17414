using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>One cell picture of a drawn level, read from its name.</summary>
public sealed record SpriteColor(int numberTargetLevel, int color, int typeState, int number, Art? sprite, Vector3 position)
{
    public override string ToString() =>
        $"numberTargetLevel: {numberTargetLevel} color: {color} typeState: {typeState} number: {number} sprite: {sprite} position: {position}";
}

/// <summary>A cell to build: its normal and burst pictures, and where it stands between them.</summary>
public sealed record SpriteColorCell(SpriteColor normal, SpriteColor? action)
{
    public Vector3 avaragePosition => action is null ? Vector3.Zero : (normal.position + action.position) / 2;

    public int color => normal.color;

    public int number => normal.number;

    public int numberTargetLevel => normal.numberTargetLevel;
}

/// <summary>
/// Turns a drawn level, whose cell pictures are loose sprites named by a scheme, into the cell layout that a board
/// loads. A level designer runs it on the level under work.
/// </summary>
public sealed class ParseLevelCells : Component
{
    public required SceneObject transformTest;
    public TypeStyle? typeStyle;
    public TypeStyle? typeStyleWood;
    public TypeStyle? typeStyleSteam;
    public TypeStyle? typeStyleNeon;
    public SceneObject? transformGroup;
    public SceneObject? transformNodes;
    public List<SceneObject> listNodes = [];
    public SceneObject? transCells;
    public string NAME_NODE_CELLS = "";

    public void Test()
    {
        transformGroup = transformTest.Child("group");
        transformNodes = transformTest.Child("back");
        if (transformGroup is not null)
        {
            ParseGroup(transformGroup);
        }

        if (transformNodes is not null)
        {
            ParseNodes(transformNodes);
        }
    }

    /// <summary>
    /// Builds the layout's cells, green first, then yellow, then red, each colour by number. The whole drawing is read
    /// first, so one that breaks the scheme builds nothing.
    /// </summary>
    /// <exception cref="FormatException">A picture's name breaks the scheme, or a cell is missing.</exception>
    public void ParseGroup(SceneObject group)
    {
        var isWood = typeStyle == typeStyleWood;
        if (!isWood && typeStyle != typeStyleSteam && typeStyle != typeStyleNeon)
        {
            return;
        }

        var children = group.Children.ToList();
        var sprites = children.Select(child => isWood ? Wood(child) : Steam(child)).ToList();
        List<SpriteColorCell> cells = [];
        foreach (var colour in new[] { 2, 3, 4 })
        {
            var ofColour = sprites.Where(sprite => sprite.color == colour).ToList();
            var normals = ofColour.Count(sprite => sprite.typeState == 1);
            for (var j = 0; j < normals; j++)
            {
                var normal = ofColour.FirstOrDefault(sprite => sprite.number == j && sprite.typeState == 1)
                    ?? throw new FormatException($"There is no {GetColorSpriteCell(colour)} cell {j + 1}.");
                var action = ofColour.FirstOrDefault(sprite => sprite.number == j && sprite.typeState == 2)
                    ?? throw new FormatException($"The {GetColorSpriteCell(colour)} cell {j + 1} has no burst picture.");
                cells.Add(new SpriteColorCell(normal, action));
            }
        }

        var firstField = children.FirstOrDefault()?.Name.Split('_')[0] ?? "";
        NAME_NODE_CELLS = isWood ? "level_cells" : "level" + Digits(firstField) + "_cells";
        transCells = new SceneObject(NAME_NODE_CELLS);
        Library.SetParentPrototype(transCells, transformTest);
        foreach (var cell in cells)
        {
            CreateItemPalette(cell, transCells);
        }
    }

    public void ParseNodes(SceneObject back) => listNodes = [.. back.Children];

    /// <summary>
    /// Gives each cell, in the order made, the detection node of its place in "back". Every node is checked before
    /// any is copied, so a faulty one changes nothing.
    /// </summary>
    /// <exception cref="FormatException">"back" has too few nodes, or a node lacks its parts.</exception>
    public void SetNodes()
    {
        var root = transformTest.Child(NAME_NODE_CELLS) ?? throw new FormatException("There is no layout " + NAME_NODE_CELLS);
        var cells = root.Children.Where(child => child.Get<ColorCell>() is not null).ToList();
        if (listNodes.Count < cells.Count)
        {
            throw new FormatException($"{cells.Count} cells want as many nodes, and \"back\" has {listNodes.Count}.");
        }

        var originals = cells.Select((_, i) => Detection(listNodes[i], i)).ToList();
        var group = root.Get<ColorCellGroup>() ?? root.Add(new ColorCellGroup());
        for (var i = 0; i < cells.Count; i++)
        {
            var original = originals[i];
            var copy = original.Copy(original.Parent);
            copy.Name = "node_Detection";
            (copy.Position, copy.Rotation, copy.LocalScale) = (original.Position, original.Rotation, original.LocalScale);
            copy.SetParent(cells[i], keepWorldPose: true);
            var cell = cells[i].Get<ColorCell>()!;
            cell.detectionCollision = copy.Child("detectionCollider")!.Get<ColliderDetectionColorCell>()!;
            cell.spriteRendererBoom = copy.Child("spriteRenderer_Boom")!.Get<SpriteRenderer>()!;
            cell.viewNormal = cells[i].Child("view_normal")!;
            cell.viewAction = cells[i].Child("view_action")!;
            group.listColorCell.Add(cell);
        }
    }

    public static int GetColorParseString(string text) => text switch
    {
        "Green" or "green" => 2,
        "Yellow" or "yellow" => 3,
        "Red" or "red" => 4,
        _ => 0,
    };

    public static string GetColorSpriteCell(int color) => color switch
    {
        2 => "green",
        3 => "yellow",
        4 => "red",
        _ => "",
    };

    public SceneObject CreateItemPalette(SpriteColorCell cell, SceneObject parent)
    {
        var detection = new ColliderDetectionColorCell();
        var normalView = new SceneObject("view_normal", new SpriteRenderer(cell.normal.sprite));
        var actionView = new SceneObject("view_action", new SpriteRenderer(cell.action?.sprite)) { Active = false };
        var colorCell = new ColorCell
        {
            viewNormal = normalView,
            viewAction = actionView,
            detectionCollision = detection,
            spriteRendererBoom = new SpriteRenderer(),
            colorSet = StyleLook.Paint(GetColorSpriteCell(cell.color)),
        };
        var item = new SceneObject("cell_" + GetColorSpriteCell(cell.color) + "_" + cell.number.ToString(CultureInfo.InvariantCulture), colorCell);
        Library.SetParentPrototype(item, parent);
        item.Position = cell.avaragePosition;
        Library.SetParentPrototype(normalView, item);
        normalView.Position = cell.normal.position;
        Library.SetParentPrototype(actionView, item);
        actionView.Position = cell.action?.position ?? cell.avaragePosition;
        return item;
    }

    /// <summary>Logs the digits of every child's name, or "BOSS" for a name with none: a check of level names.</summary>
    public void Test2()
    {
        foreach (var child in Owner.Children)
        {
            var digits = Digits(child.Name);
            Log.Info(digits.Length > 0 ? digits : "BOSS");
        }
    }

    // The detection node of a place in "back", with the parts that a cell takes from it.
    private static SceneObject Detection(SceneObject place, int i)
    {
        var node = place.Child("node/node_Detection")
            ?? throw new FormatException($"Node {i} has no node/node_Detection.");
        _ = node.Child("detectionCollider")?.Get<ColliderDetectionColorCell>()
            ?? throw new FormatException($"Node {i} has no detectionCollider.");
        _ = node.Child("spriteRenderer_Boom")?.Get<SpriteRenderer>()
            ?? throw new FormatException($"Node {i} has no spriteRenderer_Boom.");
        return node;
    }

    private static string Digits(string text) => new([.. text.Where(char.IsAsciiDigit)]);

    // "l3_2_1_4": target level 3, green, the normal look, cell 4 counted from 1.
    private static SpriteColor Wood(SceneObject child)
    {
        var fields = child.Name.Split('_');
        if (fields.Length < 4)
        {
            throw new FormatException($"\"{child.Name}\" is not TARGET_COLOUR_STATE_NUMBER.");
        }

        int Number(string field) => int.Parse(Digits(field), CultureInfo.InvariantCulture);
        return new SpriteColor(Number(fields[0]), Number(fields[1]), Number(fields[2]), Number(fields[3]) - 1, Picture(child), child.Position);
    }

    // "Green1" is the normal look of green cell 1; "Green1_boom" its burst look.
    private static SpriteColor Steam(SceneObject child)
    {
        var fields = child.Name.Split('_');
        var letters = new string([.. fields[0].TakeWhile(char.IsLetter)]);
        var digit = fields[0].FirstOrDefault(char.IsAsciiDigit);
        if (digit == default)
        {
            throw new FormatException($"\"{child.Name}\" has no cell number.");
        }

        return new SpriteColor(0, GetColorParseString(letters), fields.Length == 1 ? 1 : 2, digit - '1', Picture(child), child.Position);
    }

    private static Art? Picture(SceneObject child) => child.Get<SpriteRenderer>()?.Art;
}

/// <summary>A hand-made pool of cell groups.</summary>
public sealed class PoolColorCell : Component
{
    public List<GroupColorCell> listGroupColorCell = [];
    public int countGroup;

    public void CreateNewGroup()
    {
        var node = new SceneObject("GroupColorCell");
        Library.SetParentPrototype(node, Owner);
        var group = node.Add(new GroupColorCell());
        group.Init();
        listGroupColorCell.Add(group);
    }

    public void DeleteAllGroup()
    {
        foreach (var child in Owner.Children.ToList())
        {
            child.DestroyNow();
        }

        listGroupColorCell.Clear();
    }
}

/// <summary>A group of cells set by hand; nothing reads its list.</summary>
public sealed class GroupColorCell : Component
{
    public List<ColorCell> listColorCell = [];

    public int Order => 3;

    public SceneObject TransformComponent => Owner;

    public void Init()
    {
    }
}
