namespace SlimeToy.PaintPop;

/// <summary>The shop of slimes. A choice is worn at once, and closes it.</summary>
public sealed class SFG_PaintPop : SFG
{
    public const string Balls = "Balls";

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        if (GetShopIndex(type) < 0)
        {
            return;
        }

        base.SelectItem(type, index, isStartInit);
        if (type == Balls)
        {
            PaintPop_Controller.Current.player.SetSlimeMaterial(index, true);
        }

        CloseShop();
    }

    /// <summary>It stays shut during a rainbow attack.</summary>
    public override void OpenShop(string type, bool initOnly)
    {
        if (!PaintPop_Controller.Current.soundRainbowAttackActivated.IsPlaying)
        {
            base.OpenShop(type, initOnly);
        }
    }
}
