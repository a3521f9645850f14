using System.Collections;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>The user's fixture of each round, the rest of a cup the user's team has left, and the winner at the end.</summary>
public sealed partial class GameController
{
    const int LastCupRound = 6;

    /// <summary>
    /// The board's play button: the pre-match sheet of the user's fixture; with the team out of the cup, the rest
    /// of the cup played at once; with every match played, the winner.
    /// </summary>
    public void StartTournamentMatch()
    {
        // Pressed while the board still opens, the board's last steps would come up over what follows.
        StopSequence(nameof(ContinueTournamentCoroutine));
        int round = GetCurrentRound();
        int rounds = IsCup ? TournamentFormat.CupStageMarkers.Length : TournamentFormat.LeagueRounds;
        CurrentHomeTeamID = Match.NoTeam;
        CurrentAwayTeamID = Match.NoTeam;
        if (round >= rounds)
        {
            StartSequence(nameof(EndTournament), EndTournament());
            return;
        }

        var fixtures = FixturesOfRound(round);
        for (int i = 0; i < fixtures.Count; i++)
        {
            var match = fixtures[i].match;
            if (match.HomeTeamID != TournamentTeamID && match.AwayTeamID != TournamentTeamID) continue;
            TournamentMatchID = IsCup ? TournamentFormat.CupStageMarkers[round] + i : i;
            CurrentHomeTeamID = match.HomeTeamID;
            CurrentAwayTeamID = match.AwayTeamID;
            matchController.SeatHumans(TeamSeats(Sides.Of(match.HomeTeamID == TournamentTeamID)));
        }
        CurrentMatchType = 1;
        ResetMatchState();

        if (CurrentHomeTeamID != Match.NoTeam)
        {
            ShowFixtureCaption(round, TournamentMatchID);
            PreMatch();
            return;
        }
        PlayOutCup(round);
        guiManager.EnablePanel(PanelIndex.OutOfCup);
        guiManager.DisablePanel(PanelIndex.CupBoard);
        UpdateLeaderboardMatches();
    }

    /// <summary>
    /// Everyone on the players row who plays, in number order, all on the team's side; P1 alone when nobody does (a
    /// row a quick match left so, which the pre-match sheet then asks to change).
    /// </summary>
    List<(int Number, Side Side)> TeamSeats(Side side) =>
        [.. (Players.Playing.Any() ? Players.Playing : [Players.First]).Select(p => (p.Number, side))];

    /// <summary>At the kick-off, the team as the row has it after the pre-match sheet, if anyone joined or left there.</summary>
    void SeatTheTeam()
    {
        var seats = TeamSeats(Sides.Of(CurrentHomeTeamID == TournamentTeamID));
        if (!seats.SequenceEqual(matchController.Humans.Select(h => (h.Number, h.Side)))) matchController.SeatHumans(seats);
    }

    /// <summary>
    /// The user's team is out: every round left is simulated, each paired from the results just drawn, in one
    /// batch so the store never holds a cup stopped halfway.
    /// </summary>
    void PlayOutCup(int fromRound) => store.Batch(_ =>
    {
        for (int round = fromRound; round <= LastCupRound; round++)
        {
            UpdateFinals2();
            SimulateMatches(round);
        }
    });

    /// <summary>Names the winner: another team on the result panel, the user's team with the trophy scene.</summary>
    public IEnumerator EndTournament()
    {
        int board = IsCup ? 15 : 30;
        int winner = IsCup ? GetWinnerTeamID(CupFinal) : TeamsRanked(0)[0].TeamID;
        if (winner != TournamentTeamID)
        {
            guiManager.images[11].texture = TeamDataObjects[winner].TeamLogo;
            guiManager.DisablePanel(board);
            guiManager.EnablePanel(PanelIndex.Champion);
            yield break;
        }

        matchController.StartSequence(nameof(matchController.CelebrationInit), matchController.CelebrationInit(false));
        guiManager.DisablePanel(board);
        guiManager.DisablePanel(PanelIndex.BoardFrame);
        yield return Wait.Seconds(1f);

        guiManager.DisablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(6f);

        guiManager.EnablePanel(PanelIndex.Cover);
        yield return Wait.Seconds(1f);

        foreach (var player in AllFootballers) player.gameObject.SetActive(false);
        // The podium would otherwise stand behind the menus once the user leaves the final board.
        matchController.CelebrationScenaryObject.SetActive(false);
        guiManager.EnablePanel(board);
        guiManager.EnablePanel(PanelIndex.BoardFrame);
        yield return Wait.Seconds(1f);

        FollowPlayFromStart();
    }
}
