namespace SlimeToy.Match3;

/// <summary>Has a colour.</summary>
public interface IColored
{
    ItemColor color { get; set; }
}

/// <summary>Can be destroyed by hits.</summary>
public interface IDestroyable
{
    int destroyReward { get; }
}

/// <summary>A destroyable that explodes.</summary>
public interface IBomb : IDestroyable
{
    void Explode();
}

/// <summary>The shuffle may move it.</summary>
public interface IShuffled;

/// <summary>The plain chip that may be put anywhere.</summary>
public interface IDefaultSlotContent;

/// <summary>Marks the default kind of a family.</summary>
public interface IDefault;

/// <summary>Generators may drop it now and then, with a probability set for the level.</summary>
public interface IGeneratedWithProbability;

/// <summary>Generators may drop it while its condition holds.</summary>
public interface IGeneratedWithCondition
{
    bool CanBeGenerated();
}

/// <summary>Has layers, each taken by a hit.</summary>
public interface ILayered
{
    int layer { get; set; }
}
