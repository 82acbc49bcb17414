namespace SlimeToy.Match3;

/// <summary>A tutorial character in a screen corner, showing one of its poses.</summary>
public sealed class Character : ILiveContent
{
    public readonly List<CharacterPose> poses = [];
    public CharacterPose? currentPose;

    public void FindPoses()
    {
        poses.Clear();
        poses.AddRange(Owner.Children.Select(child => child.Get<CharacterPose>()).OfType<CharacterPose>());
    }

    public void SetPose(string pose)
    {
        currentPose = poses.Find(each => each.Owner.Name == pose);
        poses.ForEach(each => each.Owner.Active = each == currentPose);
    }

    public IEnumerator<Wait> Show() => Appear.Show((Widget)Owner);

    public IEnumerator<Wait> Hide() => Appear.Hide((Widget)Owner);

    protected override void Initialize()
    {
        FindPoses();
        poses.ForEach(each => each.Owner.Active = false);
    }
}

/// <summary>One pose of a character: its picture, and where the bubble's arrow reaches for.</summary>
public sealed class CharacterPose : Component
{
    public required Widget bubbleConnector;
}
