using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>A button with a price on it.</summary>
public sealed class BuyButton : Component
{
    public required Button Button { get; init; }

    public required Label PriceText { get; init; }

    public void SetPrice(int price) => PriceText.Text = price.ToString(CultureInfo.InvariantCulture);
}
