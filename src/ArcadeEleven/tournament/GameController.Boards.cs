using System.Globalization;
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>The tournament boards: the cup's group tables and bracket, or the league table, filled from the store.</summary>
public sealed partial class GameController
{
    const string UndecidedScore = ". - .";
    static readonly Vector4 KnockedOut = new(1f, 1f, 1f, 0.35f);

    /// <summary>Cup group tables: entry 4 x group + row.</summary>
    public List<Label> LeaderboardTeamNames = new();
    public List<Label> LeaderboardTeamPts = new();
    public List<Label> LeaderboardTeamGb = new();
    public List<Image> LeaderboardTeamLogo = new();

    /// <summary>The league table: entry = row.</summary>
    public List<Label> RRLeaderboardTeamNames = new();
    public List<Label> RRLeaderboardTeamPts = new();
    public List<Label> RRLeaderboardTeamGb = new();
    public List<Image> RRLeaderboardTeamLogo = new();
    /// <summary>Matches won, drawn and lost on each row of the league table.</summary>
    public List<Label> RRLeaderboardTeamW = new();
    public List<Label> RRLeaderboardTeamD = new();
    public List<Label> RRLeaderboardTeamL = new();

    /// <summary>Bracket slot k shows knockout match 48 + k.</summary>
    public List<Image> TournamentHomeTeams = new();
    public List<Image> TournamentAwayTeams = new();
    public List<Label> TournamentScores = new();

    /// <summary>Stands in a bracket slot for a team not yet decided.</summary>
    public TextureHandle knobSprite = null!;

    /// <summary>Refreshes the bracket arrays and every table of the board of the format in use.</summary>
    public void UpdateLeaderboardMatches()
    {
        if (IsCup) UpdateCupBoard();
        else UpdateLeagueBoard();
    }

    void UpdateCupBoard()
    {
        UpdateFinals2();
        ShowTournamentTeam(18, 12);
        for (int group = 0; group < CupGroups; group++)
        {
            var rows = TeamsRanked(group);
            for (int r = 0; r < GroupSize; r++)
            {
                int entry = GroupSize * group + r;
                ShowRow(rows[r], LeaderboardTeamNames[entry], LeaderboardTeamPts[entry], LeaderboardTeamGb[entry], LeaderboardTeamLogo[entry]);
            }
        }

        int round = GetCurrentRound();
        var knockout = MatchesFinals().Concat(MatchesFinals2()).ToList();
        for (int slot = 0; slot < knockout.Count; slot++)
        {
            // A slot's teams show once its stage is next; its result once that stage is over.
            int stage = StageOf(TournamentFormat.FirstKnockoutMatch + slot);
            var match = knockout[slot];
            bool paired = round >= stage, decided = round > stage;
            TournamentHomeTeams[slot].texture = paired ? TeamDataObjects[match.HomeTeamID].TeamLogo : knobSprite;
            TournamentAwayTeams[slot].texture = paired ? TeamDataObjects[match.AwayTeamID].TeamLogo : knobSprite;
            TournamentScores[slot].text = decided ? ScoreText(match) : UndecidedScore;
            // The result does not show a shoot-out, so the side that went out fades.
            bool homeWins = decided && HomeWins(match, TournamentFormat.FirstKnockoutMatch + slot);
            TournamentHomeTeams[slot].color = decided && !homeWins ? KnockedOut : Vector4.One;
            TournamentAwayTeams[slot].color = homeWins ? KnockedOut : Vector4.One;
        }
        UpdateRoundLists(round);
    }

    void UpdateLeagueBoard()
    {
        ShowTournamentTeam(38, 29);
        var rows = TeamsRanked(0);
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            ShowRow(row, RRLeaderboardTeamNames[r], RRLeaderboardTeamPts[r], RRLeaderboardTeamGb[r], RRLeaderboardTeamLogo[r]);
            if (r >= RRLeaderboardTeamW.Count) continue;
            bool users = row.TeamID == TournamentTeamID;
            foreach (var (label, count) in new[] { (RRLeaderboardTeamW[r], row.TeamW), (RRLeaderboardTeamD[r], row.TeamD), (RRLeaderboardTeamL[r], row.TeamL) })
            {
                label.text = count.ToString(CultureInfo.InvariantCulture);
                label.bold = users;
            }
        }
    }

    /// <summary>The value of the round counter while a cup match is next: the last stage that starts at or before it.</summary>
    static int StageOf(int matchID)
    {
        var markers = TournamentFormat.CupStageMarkers;
        int stage = 0;
        while (stage + 1 < markers.Length && markers[stage + 1] <= matchID) stage++;
        return stage;
    }

    /// <summary>The board heads with the user's team as stored.</summary>
    void ShowTournamentTeam(int labelID, int imageID)
    {
        TournamentTeamID = Stored.TeamID(TournamentTeamCount) ?? 0;
        var team = TeamDataObjects[TournamentTeamID];
        guiManager.UpdateLabelText(labelID, team.TeamName);
        guiManager.images[imageID].texture = team.TeamLogo;
    }

    void ShowRow(TeamRanked row, Label name, Label points, Label balance, Image logo)
    {
        var team = TeamDataObjects[row.TeamID];
        name.text = team.TeamName;
        points.text = row.TeamPts.ToString(CultureInfo.InvariantCulture);
        balance.text = row.TeamGb.ToString(CultureInfo.InvariantCulture);
        logo.texture = team.TeamLogo;
        bool users = row.TeamID == TournamentTeamID;
        name.bold = points.bold = balance.bold = users;
    }

    static string ScoreText(Match match) =>
        match.ScoreHome.ToString(CultureInfo.InvariantCulture) + " - " + match.ScoreAway.ToString(CultureInfo.InvariantCulture);
}
