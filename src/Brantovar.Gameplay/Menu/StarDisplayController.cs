/*
 * Formats the star count with the invariant culture, so its digits don't vary with system
 * settings.
 */
using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>Shows a number of stars.</summary>
public sealed class StarDisplayController : Component
{
    public required DoubleText StarText { get; init; }

    public void SetStars(int stars) => StarText.SetText(stars.ToString(CultureInfo.InvariantCulture));
}
