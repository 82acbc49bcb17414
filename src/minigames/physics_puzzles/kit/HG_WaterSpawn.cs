namespace SlimeToy.PhysicsPuzzles;

/// <summary>Marks a level's spout: water leaves along its up direction.</summary>
public sealed class HG_WaterSpawn : Component;
