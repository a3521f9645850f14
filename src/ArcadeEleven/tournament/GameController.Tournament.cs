using System.Collections;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

/// <summary>The stored tournament's life cycle: round counter, new, continue, leave.</summary>
public sealed partial class GameController
{
    /// <summary>The next round to play: 0 to 7 in the cup, 0 to 19 in the league; the top value means all played.</summary>
    public int GetCurrentRound()
    {
        int played = 0;
        if (IsCup)
        {
            foreach (int id in TournamentFormat.CupStageMarkers)
                if (Stored.Flag(TournamentKeys.Played(id)) == 1) played++;
        }
        else
        {
            // A round is always completed in one step, so its first match stands for the whole round.
            for (int round = 0; round < TournamentFormat.LeagueRounds; round++)
                if (Stored.Flag(TournamentKeys.Played(round, 0)) == 1) played++;
        }
        return played;
    }

    /// <summary>Zeroes every stored result of the format in use, in one transaction so no half-reset survives.</summary>
    void ResetTournament() => store.Batch(s =>
    {
        if (IsCup)
        {
            for (int id = 0; id < TournamentFormat.CupMatches; id++)
            {
                s.SetInt(TournamentKeys.Home(id), 0);
                s.SetInt(TournamentKeys.Away(id), 0);
                s.SetInt(TournamentKeys.Played(id), 0);
            }
            for (int id = TournamentFormat.FirstKnockoutMatch; id < TournamentFormat.CupMatches; id++)
            {
                s.SetInt(TournamentKeys.PenaltyHome(id), 0);
                s.SetInt(TournamentKeys.PenaltyAway(id), 0);
            }
            return;
        }
        for (int round = 0; round < TournamentFormat.LeagueRounds; round++)
            for (int match = 0; match < TournamentFormat.LeagueMatchesPerRound; match++)
            {
                s.SetInt(TournamentKeys.Home(round, match), 0);
                s.SetInt(TournamentKeys.Away(round, match), 0);
                s.SetInt(TournamentKeys.Played(round, match), 0);
            }
    });

    /// <summary>A started tournament whose team takes part; one stored by another team file of more teams is none.</summary>
    bool HasStoredTournament => Stored.Flag(TournamentKeys.Started) == 1 && Stored.TeamID(TournamentTeamCount) is not null;

    /// <summary>Button 0 continues the stored tournament, so it is usable only while one is stored.</summary>
    public void CheckContinueTournamentButton() => guiManager.SetButtonInteractable(0, HasStoredTournament);

    /// <summary>Asks before replacing a stored tournament; with none stored, starts at once.</summary>
    public void NewTournamentPopUp()
    {
        guiManager.DisablePanel(PanelIndex.TournamentMenu);
        if (HasStoredTournament)
        {
            guiManager.EnablePanel(PanelIndex.ReplaceTournament);
            return;
        }
        StartNewTournament();
    }

    public void StartNewTournament()
    {
        ResetTournament();
        guiManager.DisablePanel(PanelIndex.MainMenu);
        guiManager.DisablePanel(PanelIndex.ReplaceTournament);
        guiManager.EnablePanel(PanelIndex.TeamChoice);
        UpdateLeaderboardMatches();
        store.SetInt(TournamentKeys.Started, 1);
        SelectTournamentTeam(TournamentTeamID);
        CheckContinueTournamentButton();
    }

    /// <summary>The team choice's Go: on to the board once someone on the players row plays the team (the row says so).</summary>
    public void GoWithTheTeam()
    {
        if (!Players.Playing.Any()) return;
        ContinueTournament();
    }

    public void ContinueTournament() => StartSequence(nameof(ContinueTournamentCoroutine), ContinueTournamentCoroutine());

    /// <summary>Opens the tournament board behind the screen cover.</summary>
    public IEnumerator ContinueTournamentCoroutine()
    {
        UpdateLeaderboardMatches();
        UpdateUniformSelection(true, TournamentTeamID);
        guiManager.EnablePanel(PanelIndex.Cover);
        guiManager.DisablePanel(PanelIndex.TournamentRules);
        guiManager.DisablePanel(PanelIndex.TeamChoice);
        guiManager.DisablePanel(PanelIndex.TournamentMenu);
        yield return Wait.Seconds(0.5f);

        guiManager.DisablePanel(PanelIndex.Backdrop);
        yield return Wait.Seconds(1f);

        guiManager.EnablePanel(PanelIndex.BoardFrame);
        yield return Wait.Seconds(0.5f);

        for (int view = 20; view <= 23; view++) guiManager.DisablePanel(view);
        if (IsCup)
        {
            guiManager.EnablePanel(PanelIndex.CupBoard);
            guiManager.EnablePanel(GetCurrentRound() >= 3 ? 23 : 20);
        }
        else
        {
            guiManager.EnablePanel(PanelIndex.LeagueBoard);
            guiManager.EnablePanel(PanelIndex.TableView);
        }
    }

    public void ExitTournament() => StartSequence(nameof(ExitTournamentCoroutine), ExitTournamentCoroutine());

    /// <summary>Closes the board and returns to the main menu; nothing stored changes.</summary>
    IEnumerator ExitTournamentCoroutine()
    {
        // The exit is clickable while the board still opens, whose last steps would put the board back up, and
        // under the pre-match sheet, whose way back would.
        StopSequence(nameof(ContinueTournamentCoroutine));
        guiManager.EnablePanel(PanelIndex.Cover);
        guiManager.DisablePanel(IsCup ? PanelIndex.CupBoard : PanelIndex.LeagueBoard);
        guiManager.DisablePanel(PanelIndex.PreMatch);
        yield return Wait.Seconds(0.5f);

        guiManager.DisablePanel(PanelIndex.BoardFrame);
        yield return Wait.Seconds(1f);

        guiManager.EnablePanel(PanelIndex.Backdrop);
        yield return Wait.Seconds(0.5f);

        guiManager.EnablePanel(PanelIndex.MainMenu);
    }
}
