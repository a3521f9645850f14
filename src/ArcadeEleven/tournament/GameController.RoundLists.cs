using System.Globalization;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>The cup board's lists of the next round's fixtures and the last round's results, and the stage names.</summary>
public sealed partial class GameController
{
    public Label? FixturesTitle;
    public List<FixtureLine> FixtureLines = new();
    public Label? ResultsTitle;
    public List<FixtureLine> ResultLines = new();
    /// <summary>The stage of the fixture on the pre-match sheet.</summary>
    public Label? FixtureCaption;

    static readonly string[] CupStageNames =
        ["Matchday 1", "Matchday 2", "Matchday 3", "Round of 16", "Quarter-finals", "Semi-finals", "Third Place and Final"];

    /// <summary>The next round's fixtures and the results of the round before it, the user's team in bold.</summary>
    void UpdateRoundLists(int round)
    {
        bool over = round >= CupStageNames.Length;
        if (FixturesTitle is { } fixtures) fixtures.text = over ? "Every Match Played" : $"{CupStageNames[round]}: Fixtures";
        if (ResultsTitle is { } results) results.text = round == 0 ? "No Results Yet" : $"{CupStageNames[round - 1]}: Results";
        ShowLines(FixtureLines, over ? [] : FixturesOfRound(round).Select(f => f.match).ToList());
        ShowLines(ResultLines, round == 0 ? [] : FixturesOfRound(round - 1).Select(f => f.match).ToList());
    }

    void ShowLines(List<FixtureLine> lines, List<Match> matches)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            line.root.SetActive(i < matches.Count);
            if (i >= matches.Count) continue;
            var match = matches[i];
            var (home, away) = (TeamDataObjects[match.HomeTeamID], TeamDataObjects[match.AwayTeamID]);
            (line.homeName.text, line.homeLogo.texture) = (home.TeamName, home.TeamLogo);
            (line.awayName.text, line.awayLogo.texture) = (away.TeamName, away.TeamLogo);
            line.middle.text = match.Played == 1 ? ScoreText(match) : "vs";
            line.homeName.bold = match.HomeTeamID == TournamentTeamID;
            line.awayName.bold = match.AwayTeamID == TournamentTeamID;
        }
    }

    /// <summary>Where the user's next match stands in the tournament, for the pre-match sheet.</summary>
    void ShowFixtureCaption(int round, int matchID)
    {
        if (FixtureCaption is not { } caption) return;
        var invariant = CultureInfo.InvariantCulture;
        caption.text = !IsCup ? string.Create(invariant, $"Round {round + 1} of {TournamentFormat.LeagueRounds}") : round switch
        {
            < 3 => $"Group {(char)('A' + matchID % MatchesPerMatchday / 2)} · {CupStageNames[round]}",
            3 => "Round of 16",
            4 => "Quarter-final",
            5 => "Semi-final",
            _ => matchID == CupFinal ? "Final" : "Third Place",
        };
    }
}
