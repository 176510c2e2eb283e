/*
 * Shows the price of a hint, the base price times the current multiplier, and recomputes it
 * whenever that multiplier changes. The count-down text arrives by an event of its own.
 */
using System.Globalization;

namespace Tessel.Game;

/// <summary>The price under the hint button, with the count-down of the half-price offer.</summary>
public sealed class HintPriceObject : Component
{
    public required Label priceText { get; init; }
    public required Node coundDownObject { get; init; }
    public required Label coundDownText { get; init; }

    protected override void Start()
    {
        GameData.Instance.onHintCostMultiplyChange += () => this.WhenConfigReady(SetUp);
        GameData.Instance.onCountDownUpdateAction += (minutes, seconds) => coundDownText.Text = $"{minutes:D2}:{seconds:D2}";
        this.WhenConfigReady(SetUp);
    }

    void SetUp()
    {
        var multiplier = GameData.Instance.HintCostMultiply;
        priceText.Text = (multiplier * GameData.priceForHint).ToString(CultureInfo.InvariantCulture);
        coundDownObject.SetActive(multiplier != 1);
        // Wipes the last time shown, so that the next offer does not open with a stale one before
        // its first update.
        if (multiplier == 1) coundDownText.Text = "--:--";
    }
}
