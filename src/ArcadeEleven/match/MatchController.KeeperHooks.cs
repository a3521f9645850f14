/*
 * Supplies an empty caption update: calling it changes no label or state.
 */
namespace ArcadeEleven.Match;

public sealed partial class MatchController
{
    public void UpdateTextCommandButtons()
    {
    }
}
