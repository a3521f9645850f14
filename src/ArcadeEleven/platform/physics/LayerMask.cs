/*
 * Builds and tests 32-bit layer masks; building one throws for a layer outside 0 to 31, while
 * testing for such a layer just answers false.
 */
namespace ArcadeEleven.Platform;

/// <summary>Layer masks: bit n stands for layer n (0 to 31).</summary>
public static class LayerMask
{
    public const int Everything = ~0;

    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>
    /// The cast turns a negative layer into a huge number, so one comparison rejects both ends;
    /// unchecked, layer 32 would wrap round to bit 0.
    /// </summary>
    public static bool Contains(int mask, int layer) => (uint)layer < 32 && (mask & (1 << layer)) != 0;
}
