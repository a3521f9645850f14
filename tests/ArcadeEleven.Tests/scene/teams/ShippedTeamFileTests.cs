/*
 * Loads the shipped cup and league files from the data folder beside the test binaries and checks
 * their content as well as their format. One theory runs once per file: it loads through
 * TeamFile.Load, demands that no warning was raised, then examines each team and finally the whole
 * set of players. The static helpers reduce a team, a pair of colours or a player to numbers that
 * the assertions can bound.
 */
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Tests.SceneData.Teams;

public sealed class ShippedTeamFileTests
{
    static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "data", "teams", file);

    // A player's value and a team's strength as simulated results compute them.
    static double Strength(TeamRecord team) => team.TeamPlayers.Average(p =>
        (p.PlayerControl + p.PlayerDribble + p.PlayerFinishing + p.PlayerMarking + p.PlayerStamina + p.PlayerSpeed) / 6);

    /// <summary>
    /// Straight-line distance between two colours in RGB space: 0 for equal colours, about 441 for
    /// black against white.
    /// </summary>
    static double Distance(TeamColor a, TeamColor b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));

    /// <summary>
    /// Includes shot power and goalkeeping, which Strength leaves out, so the range check covers
    /// all eight ratings.
    /// </summary>
    static int[] Ratings(PlayerRecord p) =>
    [
        p.PlayerControl, p.PlayerDribble, p.PlayerMarking, p.PlayerSpeed, p.PlayerStamina, p.PlayerShotPower,
        p.PlayerFinishing, p.PlayerGoalkeeping,
    ];

    [Theory]
    [InlineData("cup32.json", 32)]
    [InlineData("league20.json", 20)]
    public void A_shipped_file_loads_cleanly_with_every_field_filled_and_codes_spread(string file, int count)
    {
        var warnings = new List<string>();

        var teams = TeamFile.Load(PathOf(file), warnings.Add);

        Assert.Empty(warnings);
        Assert.Equal(count, teams.Count);
        Assert.Equal(count, teams.Select(t => t.TeamName).Distinct().Count());
        Assert.Equal(count, teams.Select(t => t.TeamJerseyHomeSprite).Distinct().Count());
        Assert.All(teams, team =>
        {
            Assert.InRange(team.TeamPlayers.Count, 11, 16);
            // The captain is an index into the player list, not a shirt number, so 0 is valid and
            // the count itself is not.
            Assert.InRange(team.PlayerCaptainID, 0, team.TeamPlayers.Count - 1);
            Assert.Equal("GK", team.TeamPlayers[0].PlayerPosition);
            // Looks at indexes 1 to 10 only, so a reserve goalkeeper may sit from index 11
            // onwards.
            Assert.DoesNotContain("GK", team.TeamPlayers.Take(11).Skip(1).Select(p => p.PlayerPosition));
            Assert.Equal(team.TeamPlayers.Count, team.TeamPlayers.Select(p => p.PlayerNumber).Distinct().Count());
            Assert.All(team.TeamPlayers.SelectMany(Ratings), r => Assert.InRange(r, 40, 95));
            Assert.True(Distance(team.TeamJerseyHomeSprite.Shirt, team.TeamJerseyAwaySprite.Shirt) > 150,
                $"{team.TeamName}: the away shirt is too close to the home shirt");
        });
        var strengths = teams.Select(Strength).ToList();
        Assert.InRange(strengths.Max() - strengths.Min(), 15, 21);

        var players = teams.SelectMany(t => t.TeamPlayers).ToList();
        AssertSpread(AppearanceCodes.SkinColors, players.Select(p => p.PlayerSkinColor));
        AssertSpread(AppearanceCodes.EyesColors, players.Select(p => p.PlayerEyesColor));
        AssertSpread(AppearanceCodes.HairTypes, players.Select(p => p.PlayerHairType));
        AssertSpread(AppearanceCodes.HairColors, players.Select(p => p.PlayerHairColor));
    }

    /// <summary>
    /// Comparing with the full run from 0 to count - 1 fails on an unused code as well as on one
    /// out of range: a count of 6 needs exactly 0, 1, 2, 3, 4, 5.
    /// </summary>
    static void AssertSpread(int count, IEnumerable<int> codes) =>
        Assert.Equal(Enumerable.Range(0, count), codes.Distinct().Order());
}
