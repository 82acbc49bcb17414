/*
 * Names an item's kind of lock; in SFG_SelectItem, only LevelReached shows a message.
 */
namespace SlimeToy.Core;

public enum SFG_SelectItem_LockType
{
    None,
    LevelReached,
    VIPContent,
}
