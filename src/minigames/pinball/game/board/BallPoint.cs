/*
 * Places its owner at the launch point and fades a marker there; Init builds the marker unseen,
 * and IsShow then drives its alpha.
 */
namespace SlimeToy.Pinball;

/// <summary>The launch point, 1.419 below the board's middle, with a marker that fades in while a ball waits.</summary>
public sealed class BallPoint : Component
{
    public float OFFSET_POINT_BALL = -1.419f;
    public float SCALE_VIEW_SPRITE = 0.155f;
    public SpriteRenderer? spriteRendererView;
    public bool isShow;

    public bool IsShow
    {
        set
        {
            isShow = value;
            // Before Init there is no marker to fade, so just the flag is kept.
            if (spriteRendererView is not { } view)
            {
                return;
            }

            // The fade starts from the present alpha, so turning round halfway does not jump.
            var from = view.Alpha;
            var ease = value ? Ease.OutCubic : Ease.InCubic;
            Motion.Play(this, "fade", (0.4f, ease, t => view.Alpha = float.Lerp(from, value ? 1 : 0, t)));
        }
    }

    public void Init(SceneObject parent)
    {
        Owner.LocalPosition = new Vector3(0, OFFSET_POINT_BALL, 0);
        var palette = Core.Q.Model.currentPaletteStyle!;
        // Size is divided by the child's scale to cancel it: 0.62 / 0.155 = 4, drawn at 0.62.
        spriteRendererView = new SpriteRenderer(palette.ballPointView)
        {
            Size = new Vector2(0.62f / SCALE_VIEW_SPRITE),
            SortingOrder = Core.Q.Data.ordersLayers.ORDER_BACKGROUND_BALL_POINT_VIEW,
            Alpha = 0,
        };
        Owner.Add(new SceneObject("spriteRendererView", spriteRendererView) { LocalScale = new Vector3(SCALE_VIEW_SPRITE) });
    }
}
