namespace ArcadeEleven.Players;

/// <summary>Where a tackle starts; the lunge and the fall come with the tackles themselves.</summary>
public sealed partial class PlayerController
{
    public void PerformTackle()
    {
    }
}
