namespace ArcadeEleven.Presentation;

/// <summary>Called by the match introduction; the camera views bring the body.</summary>
public sealed partial class SmoothFollow
{
    public void SetInitialPositionByID(int positionID)
    {
    }
}
