/*
 * Checks the helpers of Library: easing by frame time, making materials from colour text, creating
 * components and setting anchors and pivots. Game.Boot is enough here, because no round is needed;
 * objects are placed straight into a scene. Probe is a small component that records which owner
 * Create passed to its Init.
 */
using SlimeToy.Minigames;

namespace SlimeToy.Pinball.Tests;

public sealed class LibraryTests : PinballTest
{
    [Fact]
    public void ValuesEaseTowardsTheirTargetsByTheFramesTimeAndNeverPastThem()
    {
        Game.Boot();
        var dt = Clock.Delta;
        var value = 1.0005f;
        // A value within a thousandth of its target counts as arrived: it is left untouched and
        // the call returns false.
        Assert.False(Library.ToValue(5, 1, ref value));
        Assert.Equal(1.0005f, value);
        // The step of 5 * dt is longer than the 0.01 left, so the value stops exactly on 1, and
        // true tells that it moved.
        value = 0.99f;
        Assert.True(Library.ToValue(5, 1, ref value));
        Assert.Equal(1, value);

        // The value's sign picks the speed, not the direction: both cases rise, but -1 moves at
        // the second speed, 2, and 0.5 at the first, 3.
        value = -1;
        Library.ToValue(7, 2, 0, ref value);
        Assert.Equal(-1 + 2 * dt, value, 5);
        value = 0.5f;
        Library.ToValue(3, 9, 1, ref value);
        Assert.Equal(0.5f + 3 * dt, value, 5);

        value = -0.01f;
        Library.ToZero(60, 60, ref value);
        Assert.Equal(0, value);
        Assert.Equal<bool?>([true, false, null], [Library.IsPositiveValue(2), Library.IsPositiveValue(-2), Library.IsPositiveValue(0)]);
    }

    [Theory]
    [InlineData("#FF800080", 1, 0.5f, 0, 0.5f)]
    [InlineData("#00ff00", 0, 1, 0, 1)]
    [InlineData("teal", 0, 0.5f, 0.5f, 1)]
    public void AMaterialIsMadeOfANamedShaderInAnHtmlColour(string text, float r, float g, float b, float a)
    {
        Game.Boot();
        var shared = new Material(Shader.Unlit) { Color = Color.White };
        var renderer = new MeshRenderer(Meshes.Quad(), shared);
        var thing = Scenes.Place(new SceneObject("thing", renderer));
        Library.SetMaterialPrototype(thing, text, "Unlit");
        Assert.NotSame(shared, renderer.SharedMaterial);
        Assert.Same(Shader.Unlit, renderer.SharedMaterial.Shader);
        var color = renderer.SharedMaterial.Color;
        // Hex 80 is 128 / 255, about 0.502, so these channels are rounded to one decimal before
        // comparing.
        Assert.Equal((r, g, b, a), (color.R, MathF.Round(color.G, 1), MathF.Round(color.B, 1), MathF.Round(color.A, 1)));
        // The shared material must stay white, or other renderers using it would change colour
        // too.
        Assert.Equal(Color.White, shared.Color);
    }

    /// <summary>
    /// The first three rows have a bad colour with a good shader, the last a good colour with a bad
    /// shader, so either fault alone must stop the change.
    /// </summary>
    [Theory]
    [InlineData("#12345", "Unlit")]
    [InlineData("#GG0000", "Unlit")]
    [InlineData("reddish", "Unlit")]
    [InlineData("#ff0000", "No such shader")]
    public void AnUnreadableColourOrAnUnknownShaderLeavesTheMaterialAlone(string text, string shaderName)
    {
        Game.Boot();
        var shared = new Material(Shader.Unlit) { Color = Color.White };
        var renderer = new MeshRenderer(Meshes.Quad(), shared);
        Library.SetMaterialPrototype(renderer, text, shaderName);
        // An object without a renderer must be passed over without an exception.
        Library.SetMaterialPrototype(Scenes.Place(new SceneObject("bare")), text, shaderName);
        Assert.Same(shared, renderer.SharedMaterial);
    }

    [Fact]
    public void AMadePartIsAFreshChildOfItsOwner()
    {
        Game.Boot();
        // The owner's scale of 3 shows that the part's local scale is one, not corrected to undo
        // its parent's.
        var owner = Scenes.Place(new SceneObject("owner", new Probe()) { LocalScale = new Vector3(3) }).Get<Probe>()!;
        var part = Library.Create<Probe>(owner);
        Assert.Equal((owner.Owner, Vector3.Zero, Vector3.One, owner), (part.Owner.Parent, part.Owner.LocalPosition, part.Owner.LocalScale, part.madeBy));
    }

    [Fact]
    public void PresetsTieAWidgetToItsParentAndTheBottomStretchOnlyMovesIt()
    {
        Game.Boot();
        var parent = Scenes.Place(new Widget("parent") { Size = new Vector2(1000, 600) });
        var child = parent.Add(new Widget("child") { Size = new Vector2(100, 50) });
        Library.SetAnchor(child, AnchorPresets.HorStretchTop, 0, -20);
        var anchor = child.Get<Anchor>()!;
        Assert.Equal((new Vector2(0, 1), Vector2.One, 1000f), (anchor.Min, anchor.Max, child.Width));
        // This preset keeps the anchors set above and replaces just the offset.
        Library.SetAnchor(child, AnchorPresets.BottomStretch, 7, 8);
        Assert.Equal((new Vector2(0, 1), Vector2.One, new Vector2(7, 8)), (anchor.Min, anchor.Max, anchor.Offset));
        Library.SetPivot(child, PivotPresets.BottomRight);
        // 42 is no named preset, so the pivot must stay at the bottom right set before.
        Library.SetPivot(child, (PivotPresets)42);
        Assert.Equal(new Vector2(1, 0), child.Pivot);
    }

    private sealed class Probe : Component, ICustomComponent<Probe>
    {
        public Component? madeBy;

        public Probe Init(Component owner)
        {
            madeBy = owner;
            return this;
        }
    }
}
