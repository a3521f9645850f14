namespace ArcadeEleven.Players;

/// <summary>Called by the second-half kick-off; the referee's movement brings the body.</summary>
public sealed partial class RefereeController
{
    public void ResetPosition()
    {
    }
}
