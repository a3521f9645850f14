namespace ArcadeEleven.Shell;

/// <summary>
/// The controls of match start, halves and the tournament fixture. The menus are wired to them now; the match
/// flow gives them their work.
/// </summary>
public sealed partial class GameController
{
    /// <summary>The quick-match screen's play button.</summary>
    public void StartQuickMatch()
    {
    }

    /// <summary>The pre-match sheet's play button.</summary>
    public void PreMatchAdvance()
    {
    }

    /// <summary>The pre-match sheet's back button: back to the tournament board.</summary>
    public void PreMatchBack()
    {
        guiManager.DisablePanel(26);
        guiManager.EnablePanel(IsCup ? 15 : 30);
    }

    /// <summary>The half-time sheet's second-half control.</summary>
    public void StartSecondHalf()
    {
    }

    /// <summary>The pause sheet's leave button: the match is given up.</summary>
    public void ExitMatch()
    {
    }

    /// <summary>The tournament board's play button: the user's next fixture.</summary>
    public void StartTournamentMatch()
    {
    }
}
