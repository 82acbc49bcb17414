/*
 * Checks how materials copy one another: what CopyPropertiesFrom carries over, what it drops, and
 * that the copy then stands apart from its source. Each test prepares a source, copies it, changes
 * one side and compares values, without drawing a picture.
 */
namespace SlimeToy.Host.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void AMaterialTakesAnothersLookAndLetsGoOfItsOwn()
    {
        var road = new Material(Shader.Unlit) { Name = "road", Color = Color.White };
        road.Set("_Stripes", 4f);
        var sky = Shader.FullScreen("host/graphics/shaders/sky.frag");
        var skin = new Material(sky) { Blend = BlendMode.Transparent, TwoSided = true, Emission = new Color(0, 0, 1) };
        skin.Set("_Color_1", Color.Black);

        // The target keeps its name but takes the other's shader and settings, and a property that
        // only it had, such as _Stripes, is removed, not merged.
        road.CopyPropertiesFrom(skin);

        Assert.Equal(("road", sky, BlendMode.Transparent, true), (road.Name, road.Shader, road.Blend, road.TwoSided));
        Assert.Equal((new Color(0, 0, 1), Color.Black), (road.Emission, road.GetColor("_Color_1")));
        Assert.False(road.Has("_Stripes"));

        skin.Emission = Color.White;
        Assert.Equal(new Color(0, 0, 1), road.Emission);
    }

    [Fact]
    public void AQueueLeftToTheBlendFollowsTheBlendInTheCopy()
    {
        var source = new Material(Shader.Unlit);
        var fixedQueue = new Material(Shader.Unlit) { Queue = 5000 };

        var copy = new Material(Shader.Unlit).CopyPropertiesFrom(source);
        // The blend changes only after the copy. Had the source's queue been copied as a fixed
        // number, it would not follow.
        copy.Blend = BlendMode.Transparent;

        Assert.Equal(RenderQueue.Of(BlendMode.Transparent), copy.Queue);
        Assert.Equal(5000, fixedQueue.Copy().Queue);
    }

    [Fact]
    public void AMatrixSetEveryFrameCostsNoGarbageAndACopyKeepsItsOwn()
    {
        var source = new Material(Shader.Unlit);
        source.Set("_Inside", Matrix4x4.CreateTranslation(1, 0, 0));
        var copy = new Material(Shader.Unlit).CopyPropertiesFrom(source);
        Assert.True(copy.BatchesWith(source));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The property exists before counting starts, so all 48 turns overwrite it. Boxing the
        // 64-byte matrix would allocate each time.
        for (var frame = 2; frame < 50; frame++)
        {
            source.Set("_Inside", Matrix4x4.CreateTranslation(frame, 0, 0));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.True(source.TryGet("_Inside", out var moved));
        Assert.True(copy.TryGet("_Inside", out var kept));
        Assert.Equal((49f, 1f), (moved.Matrix!.Value.M41, kept.Matrix!.Value.M41));
        // They batched while their matrices were equal; now the translations are 49 and 1.
        Assert.False(copy.BatchesWith(source));
    }
}
