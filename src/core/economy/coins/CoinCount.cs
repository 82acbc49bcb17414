using System.Globalization;

namespace SlimeToy.Core;

/// <summary>Runs the number on a label towards a balance, in real time.</summary>
internal sealed class CoinCount(Label label)
{
    private const float SlowestSpeed = 100;

    // A float would stall short of a balance in the millions.
    private double showedCurrencyValue;
    private float currencyUpdateSpeed = SlowestSpeed;

    // The label takes the digits from a kept buffer, and redraws only when they change.
    private readonly char[] digits = new char[11];

    public void Show(int balance)
    {
        showedCurrencyValue = balance;
        Write(balance);
    }

    /// <summary>Sets the speed at which a change of this size takes a second; large gaps override it.</summary>
    public void PaceFor(int change) => currencyUpdateSpeed = Math.Max(SlowestSpeed, Math.Abs((float)change));

    public void StepTowards(int balance)
    {
        if (showedCurrencyValue == balance)
        {
            return;
        }

        var gap = balance - showedCurrencyValue;
        currencyUpdateSpeed = Math.Abs(gap) switch
        {
            >= 100_000 => 1_000_000,
            >= 10_000 => 100_000,
            >= 1_000 => 10_000,
            _ => currencyUpdateSpeed,
        };
        var step = currencyUpdateSpeed * Clock.RealDelta;
        showedCurrencyValue = Math.Abs(gap) <= step ? balance : showedCurrencyValue + Math.Sign(gap) * step;
        Write((int)showedCurrencyValue);
    }

    private void Write(int number)
    {
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        label.Write(digits.AsSpan(0, length));
    }
}
