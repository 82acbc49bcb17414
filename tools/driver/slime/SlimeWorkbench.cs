/*
 * Sets up a scene with only the slime's rig and the preset table, and changes that slime from
 * script commands. The commands reach it through the running instances, so a slime must exist
 * before they are used. Each ends by letting a frame or two pass, so the next script line meets
 * the changed slime.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The slime without the hub around it, and the commands that dress it.</summary>
public static class SlimeWorkbench
{
    public const string SceneName = "slime";

    private static SlimeMeshDeformer Slime =>
        SlimeMeshDeformer.Instance ?? throw new DriverException("there is no slime");

    private static SwimmingObjectsController Items =>
        SwimmingObjectsController.Instance ?? throw new DriverException("there is no slime");

    [DeveloperScene(SceneName)]
    public static SceneObject[] Build()
    {
        var rig = new SlimeRig();
        rig.Sparkles.isEmit = true;
        return [rig.Root, PresetTable.Build()];
    }

    [Command("slime-look \"NAME\" [COLOUR]", "gives the slime a look and its preset; COLOUR is a maker colour")]
    public static void Look(GameDriver game, ScriptLine line)
    {
        // The name must match exactly, case included, and the first look with it is taken.
        var look = SlimeLooks.All.FirstOrDefault(look => look.Name == line[0])
            ?? throw new DriverException($"there is no slime called \"{line[0]}\"");
        var renderer = Slime.Owner.Get<MeshRenderer>()!;
        renderer.SharedMaterial = look.Material;
        if (line.Count > 1)
        {
            // The argument is a position in the palette, counted from 0. The material is already
            // changed by now, so a bad number fails with the look half applied.
            renderer.Color = MakerPalette.Colors[line.Int(1)];
        }

        SlimeSettings.Instance.SetSettings(look.Preset);
        game.Frames(1);
    }

    [Command("slime-items CODE COUNT", "replaces what swims in the slime; CODE is a stored slime's item code")]
    public static void Fill(GameDriver game, ScriptLine line)
    {
        var code = line.Int(0);
        Items.ClearObjects();
        // Codes from 100 up are items that are not 2d, stored with 100 added: 108 is item 8, while
        // 30 is the 2d item 30.
        Items.SetItem(code >= 100 ? code - 100 : code, is2d: code < 100, isVip: false);
        Items.CreateObjects(line.Int(1));
        game.Frames(2);
    }

    [Command("slime-pickups", "drops a coin and a crystal into the slime")]
    public static void Pickups(GameDriver game, ScriptLine line)
    {
        Items.GenerateCoin();
        Items.GenerateCrystal();
        game.Frames(1);
    }
}
