namespace ArcadeEleven.Players;

/// <summary>Stand-in until the referee's own reset lands; his instance method then takes over.</summary>
public static class RefereeControllerBallcontactHooks
{
    public static void ResetPosition(this RefereeController referee)
    {
    }
}
