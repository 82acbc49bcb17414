/*
 * Shows a throw as pending, used or absent by switching between two sprites, or by hiding the
 * whole icon.
 */
namespace SlimeToy.SlimeHit;

/// <summary>The icon of one throw.</summary>
public sealed class SlimeHit_AttemptUI : Component
{
    public required Sprite disableUI;
    public required Sprite enableUI;
    public SlimeHit_AttemptUI_State state;
    public Color currentColor;

    public void ChangeState(SlimeHit_AttemptUI_State newState)
    {
        state = newState;
        disableUI.Active = state == SlimeHit_AttemptUI_State.Disable;
        enableUI.Active = state == SlimeHit_AttemptUI_State.Enable;

        // The row closes up around a hidden icon.
        Owner.Active = state != SlimeHit_AttemptUI_State.NotActive;
    }

    public void SetColor(Color color)
    {
        // Alpha is forced to 1, so a see-through colour still gives a solid icon.
        currentColor = color.WithAlpha(1);
        enableUI.Color = currentColor;
    }
}
