namespace SlimeToy.Pinball;

/// <summary>An achievement's row in the achievements window; nothing fills it.</summary>
public sealed class GUIAchiveItem : Component
{
}
