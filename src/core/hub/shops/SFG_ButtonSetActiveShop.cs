namespace SlimeToy.Core;

/// <summary>Opens the shop, switches it to a tab or closes it.</summary>
public sealed class SFG_ButtonSetActiveShop : ClickHandler
{
    /// <summary>The tab to open; empty for the last one used.</summary>
    public string shopType = "";
    public SFG_ButtonSetActiveShop_BtnType type;
    public bool isDoActionOnClick = true;
    public bool initShopOnStart;

    /// <summary>For a button with one picture for on and one for off. A kit tab has its own two faces.</summary>
    public Sprite? spriteUI;
    public Art? spriteOn;
    public Art? spriteOff;
    public Button? buttonUI;

    public override void OnClick()
    {
        if (isDoActionOnClick)
        {
            DoAction();
        }
    }

    public void DoAction()
    {
        if (SFG.Instance is not { } shop)
        {
            Log.Error("SFG.Instance == null");
        }
        else if (type == SFG_ButtonSetActiveShop_BtnType.Close)
        {
            shop.CloseShop();
        }
        else
        {
            shop.OpenShop(shopType, false);
        }
    }

    public void TabSetActive(bool isOn)
    {
        spriteUI ??= Owner as Sprite;
        buttonUI ??= Owner as Button;
        spriteUI?.Art = isOn ? spriteOn : spriteOff;
        (buttonUI as TabButton)?.Selected = isOn;
    }

    protected override void OnStart()
    {
        if (initShopOnStart)
        {
            SFG.Instance?.OpenShop(shopType, true);
        }
    }
}
