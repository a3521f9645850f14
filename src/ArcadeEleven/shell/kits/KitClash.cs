using System.Numerics;

namespace ArcadeEleven.Shell.Kits;

/// <summary>
/// Shirts closer than <see cref="MinimumDistance"/> read as one colour from the match camera; the away side then
/// changes into its other kit, when that one stands further from the home shirt.
/// </summary>
public static class KitClash
{
    public const float MinimumDistance = 35f;

    public static bool AwayChanges(Vector3 homeShirt, Vector3 awayFirstShirt, Vector3 awaySecondShirt)
    {
        float first = ShirtColour.Distance(homeShirt, awayFirstShirt);
        return first < MinimumDistance && ShirtColour.Distance(homeShirt, awaySecondShirt) > first;
    }
}
