namespace SlimeToy.Match3;

/// <summary>The board under the slots: a soft frame that follows the field's outline, and checkered cells.</summary>
public static class FieldBackground
{
    private static Art Frame { get; } = Art.Drawn("match3.frame", new Vector2(140), canvas =>
        canvas.Box(4, 4, 132, 132, 34, new Shade(Color.Hex(0xb79cff), Color.Hex(0x8a68f0))));

    private static Art Shadow { get; } = Art.Drawn("match3.frame.shadow", new Vector2(160), canvas =>
        canvas.Box(14, 14, 132, 132, 34, Palette.Shadow, blur: 8));

    private static Art Cell(bool light) => Art.Drawn(light ? "match3.cell.light" : "match3.cell.dark", new Vector2(100), canvas =>
    {
        var top = light ? Color.Hex(0xfdf8ff) : Color.Hex(0xf0e6ff);
        var bottom = light ? Color.Hex(0xf3ebff) : Color.Hex(0xe4d6fb);
        canvas.Box(2, 2, 96, 96, 18, new Shade(top, bottom));
    });

    public static Widget Build(LevelDesign design)
    {
        var board = new Widget("board");
        var size = Project.slot_offset;
        foreach (var record in design.slots)
        {
            board.Add(new Sprite("shadow", Shadow) { Size = new Vector2(size * 1.6f), Depth = 1 })
                .At(FieldAssistant.PositionOf(record.position) + new Vector3(0, -8, 0));
        }

        foreach (var record in design.slots)
        {
            board.Add(new Sprite("frame", Frame) { Size = new Vector2(size * 1.4f), Depth = 2 })
                .At(FieldAssistant.PositionOf(record.position));
        }

        foreach (var record in design.slots)
        {
            var light = (record.position.x + record.position.y) % 2 == 0;
            board.Add(new Sprite("cell", Cell(light)) { Size = new Vector2(size), Depth = 3 })
                .At(FieldAssistant.PositionOf(record.position));
        }

        return board;
    }
}
