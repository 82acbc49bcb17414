namespace SlimeToy.Core;

/// <summary>Shows on the piggy bank's button what the bank holds.</summary>
internal sealed class PiggyPreview(Sprite pig, Label amount) : Component
{
    private int shown = -1;

    protected override void OnFrame()
    {
        if (Pet.OfflineCashController.Instance is not { } bank || bank.currentMoney == shown)
        {
            return;
        }

        shown = bank.currentMoney;
        amount.Text = $"{shown}";
        pig.Art = shown > 0 ? bank.pigActiveSprite : bank.pigInactiveSprite;
    }
}
