using ArcadeEleven.Difficulty;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;

namespace ArcadeEleven.Shell;

/// <summary>The ways into a match: the quick match, and a tournament fixture through its pre-match sheet.</summary>
public sealed partial class GameController
{
    /// <summary>A half in displayed seconds: the clock counts this down to 0.</summary>
    public const int HalfLength = 2700;

    /// <summary>
    /// The quick-match screen's play button: each player on a side of the players row plays that side, and a side
    /// nobody stands on is the computer's.
    /// </summary>
    public void StartQuickMatch()
    {
        var seats = SeatsOnThePitch();
        // The players row says why: nobody on a side.
        if (matchInit || seats.Count == 0) return;
        matchInit = true;
        showAd = true;
        CurrentMatchType = 0;
        ResetMatchState();
        CurrentHomeTeamID = QuickMatchHomeTeamID;
        CurrentAwayTeamID = QuickMatchAwayTeamID;
        matchController.SeatHumans(seats);
        isTour = false;
        spotLight.SetActive(false);
        StartIntro();
    }

    /// <summary>The players row's players on a side, in number order, each with the side he plays.</summary>
    List<(int Number, Side Side)> SeatsOnThePitch() =>
        [.. Players.Playing.Select(p => (p.Number, p.Seat == Seat.Away ? Side.Away : Side.Home))];

    /// <summary>The pre-match sheet's tags that mark the player's team.</summary>
    public Platform.GameObject? homeYouTag, awayYouTag;

    /// <summary>Fills and shows the pre-match sheet for the current teams, both in their first kit unless the shirts clash.</summary>
    public void PreMatch()
    {
        var home = TeamDataObjects[CurrentHomeTeamID];
        var away = TeamDataObjects[CurrentAwayTeamID];
        guiManager.UpdateLabelText(22, home.TeamName);
        guiManager.images[15].texture = home.TeamLogo;
        guiManager.UpdateLabelText(24, away.TeamName);
        guiManager.images[16].texture = away.TeamLogo;
        homeYouTag?.SetActive(CurrentHomeTeamID == TournamentTeamID);
        awayYouTag?.SetActive(CurrentAwayTeamID == TournamentTeamID);
        guiManager.UpdateLabelText(23, LineUp(home));
        guiManager.UpdateLabelText(25, LineUp(away));
        UpdateUniformSelection(true, CurrentHomeTeamID);
        UpdateUniformSelection(false, CurrentAwayTeamID);
        DressAwayApart(CurrentHomeTeamID, CurrentAwayTeamID);
        guiManager.DisablePanel(IsCup ? PanelIndex.CupBoard : PanelIndex.LeagueBoard);
        guiManager.EnablePanel(PanelIndex.PreMatch);
    }

    /// <summary>
    /// The pre-match sheet's play button; the tournament has set the teams, the side and the match kind, and the
    /// players row says who plays the team now that some may have joined or left on the sheet.
    /// </summary>
    public void PreMatchAdvance()
    {
        if (matchInit || !Players.Playing.Any()) return;
        SeatTheTeam();
        matchInit = true;
        showAd = true;
        isTour = true;
        spotLight.SetActive(false);
        ResetMatchState();
        StartIntro();
    }

    /// <summary>The pre-match sheet's back button: back to the tournament board.</summary>
    public void PreMatchBack()
    {
        guiManager.DisablePanel(PanelIndex.PreMatch);
        guiManager.EnablePanel(IsCup ? PanelIndex.CupBoard : PanelIndex.LeagueBoard);
    }

    void ResetMatchState()
    {
        matchController.ComputerSideTuning = DifficultyTable.For(settings.Difficulty);
        MatchTimer = HalfLength;
        MatchHalf = 1;
        HomeScore = 0;
        AwayScore = 0;
    }
}
