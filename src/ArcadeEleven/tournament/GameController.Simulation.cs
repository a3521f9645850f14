using ArcadeEleven.Tournament;

namespace ArcadeEleven.Shell;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>Results for the matches of a round the user does not play, drawn from the two teams' strength.</summary>
public sealed partial class GameController
{
    public static readonly IReadOnlyList<int> higScores = [2, 3, 4, 2, 3, 4, 3, 3, 2, 3, 4, 1, 5, 4];
    public static readonly IReadOnlyList<int> medScores = [1, 2, 1, 2, 0, 3, 1, 2, 2, 1, 0, 1, 2, 3];
    public static readonly IReadOnlyList<int> lowScores = [0, 0, 1, 0, 0, 1, 1, 0, 0, 1, 0, 1, 0, 2];

    /// <summary>A player's value: the mean of his six outfield ratings, truncated.</summary>
    public float GetPlayerForce(int TeamID, int PlayerID)
    {
        var p = TeamDataObjects[TeamID].TeamPlayers[PlayerID];
        return (p.PlayerControl + p.PlayerDribble + p.PlayerFinishing + p.PlayerMarking + p.PlayerStamina + p.PlayerSpeed) / 6;
    }

    /// <summary>A team's strength: the mean value of all its players.</summary>
    public float GetTeamForce(int TeamID)
    {
        int count = TeamDataObjects[TeamID].TeamPlayers.Count;
        float sum = 0f;
        for (int player = 0; player < count; player++) sum += GetPlayerForce(TeamID, player);
        return sum / count;
    }

    /// <param name="forceDiference">home strength minus away strength</param>
    public int GetHomeScore(float forceDiference) => Draw(ScoresFor(forceDiference));

    /// <param name="forceDiference">home strength minus away strength</param>
    public int GetAwayScore(float forceDiference) => Draw(ScoresFor(-forceDiference));

    /// <summary>A side more than 6 stronger scores from the high list, one more than 3 weaker from the low list.</summary>
    static IReadOnlyList<int> ScoresFor(float advantage) =>
        advantage > 6f ? higScores : advantage < -3f ? lowScores : medScores;

    int Draw(IReadOnlyList<int> scores) => scores[scene.random.Range(0, scores.Count)];

    /// <summary>
    /// Gives every match of the round still without a result a drawn one, all in one batch (joining the caller's
    /// batch when there is one), so the store never holds half a round.
    /// </summary>
    public void SimulateMatches(int round) => store.Batch(s =>
    {
        foreach (var (match, keys) in FixturesOfRound(round))
        {
            if (match.Played == 1) continue;
            float difference = GetTeamForce(match.HomeTeamID) - GetTeamForce(match.AwayTeamID);
            int home = GetHomeScore(difference);
            int away = GetAwayScore(difference);
            s.SetInt(keys.Home, home);
            s.SetInt(keys.Away, away);
            s.SetInt(keys.Played, 1);
        }
    });

    /// <summary>The fixtures of one value of the round counter with the keys of their outcome; none past the last round.</summary>
    List<(Match match, MatchKeys keys)> FixturesOfRound(int round)
    {
        var fixtures = new List<(Match, MatchKeys)>();
        if (!IsCup)
        {
            if (round < 0 || round >= TournamentFormat.LeagueRounds) return fixtures;
            var league = Matches();
            for (int m = 0; m < TournamentFormat.LeagueMatchesPerRound; m++)
                fixtures.Add((league[TournamentFormat.LeagueMatchesPerRound * round + m], MatchKeys.League(round, m)));
            return fixtures;
        }
        var markers = TournamentFormat.CupStageMarkers;
        if (round < 0 || round >= markers.Length) return fixtures;
        int first = markers[round];
        int end = round + 1 < markers.Length ? markers[round + 1] : TournamentFormat.CupMatches;
        // The bracket arrays are memory only (all 0 after a restart): pair the later rounds from the store now.
        if (first >= FirstQuarterFinal) UpdateFinals2();
        var (stage, firstOfStage) = first < TournamentFormat.FirstKnockoutMatch ? (Matches(), 0)
            : first < FirstQuarterFinal ? (MatchesFinals(), TournamentFormat.FirstKnockoutMatch)
            : (MatchesFinals2(), FirstQuarterFinal);
        for (int id = first; id < end; id++) fixtures.Add((stage[id - firstOfStage], MatchKeys.Cup(id)));
        return fixtures;
    }
}
