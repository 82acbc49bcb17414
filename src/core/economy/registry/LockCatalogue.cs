namespace SlimeToy.Core;

/// <summary>A hub catalogue as the registry sees it: the folder of its pictures, and its records.</summary>
public sealed record LockCatalogue(string SpritesPath, IEnumerable<ILockRecord> Records);
