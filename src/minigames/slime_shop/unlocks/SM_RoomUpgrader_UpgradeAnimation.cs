namespace SlimeMaker_Ksv;

/// <summary>Where the upgrade effect plays when a room object appears.</summary>
public sealed class SM_RoomUpgrader_UpgradeAnimation
{
    public int itemIndex;
    public SceneObject[] points = [];
}
