namespace SlimeToy.Match3;

/// <summary>Free every gummy bear from under the dirt.</summary>
public sealed class GummyBearGoal : ILevelGoal
{
    public const string BearName = "GummyBear";

    public override void SetInfo(LevelGoalInfo info, SessionInfo session) =>
        Project.onSlotContentDestroyed += OnDestroyed;

    public override Art? Icon => BlockArt.GummyBear;

    public override bool IsComplete() => LiveBears() < 1;

    /// <summary>A freed bear's picture flies up off the field towards the goal's counter.</summary>
    public void Collect(GummyBear bear)
    {
        if (FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        var top = new Vector3(bear.Picture.LocalPosition.X, folder.Size.Y + Project.slot_offset, 0);
        FieldEffects.Fly(BlockArt.GummyBear, bear.Picture.LocalPosition, top, Refresh);
    }

    public override int GetAssess(Slot slot) => slot.modifiers.Exists(modifier => modifier.name == "Dirt") ? 100 : 0;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, LiveBears());
    }

    protected override void OnKill() => Project.onSlotContentDestroyed -= OnDestroyed;

    private static int LiveBears() => ILiveContent.GetAll<ISlotContent>().Count(content => content.name == BearName && !content.destroying);

    private void OnDestroyed(ISlotContent content)
    {
        if (content.name == BearName)
        {
            Refresh();
        }
    }
}
