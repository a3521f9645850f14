/*
 * Checks the numbers on footballers' shirts in three stages: splitting a number into placed
 * digits, building the mesh for a digit, and looking up a model's number from the teams its own
 * game is playing. The mesh tests read raw vertex positions. The lookup test starts two headless
 * games side by side, gives them different teams, and compares each player's number with the
 * roster of his own game.
 */
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class ShirtNumberTests
{
    /// <summary>
    /// Only 1 to 99 can be shown. Zero, negatives and 100 yield no digits, so the joined text is
    /// empty. 10 still shows its units digit 0.
    /// </summary>
    [Theory]
    [InlineData(7, "Alone 7")]
    [InlineData(10, "Tens 1, Units 0")]
    [InlineData(23, "Tens 2, Units 3")]
    [InlineData(99, "Tens 9, Units 9")]
    [InlineData(0, "")]
    [InlineData(-4, "")]
    [InlineData(100, "")]
    public void A_number_is_set_as_one_digit_in_the_middle_or_two_side_by_side(int number, string expected)
    {
        // The caller supplies room for two digits, the most a number can need, and only the first
        // count entries are filled.
        Span<(ShirtNumber.Place place, int digit)> digits = stackalloc (ShirtNumber.Place, int)[2];
        int count = ShirtNumber.Digits(number, digits);
        var shown = new List<string>();
        for (int i = 0; i < count; i++) shown.Add($"{digits[i].place} {digits[i].digit}");
        Assert.Equal(expected, string.Join(", ", shown));
    }

    [Fact]
    public void Seen_from_behind_the_tens_stand_to_the_left_of_the_units()
    {
        // From behind, the viewer's left is the character's left, -x.
        static float MiddleX(ShirtNumber.Place place)
        {
            var mesh = ShirtNumber.Build(place, 5);
            // Positions are flat x, y, z triples, so 3 * i is a vertex's x. The same digit is
            // built in each place, so its shape cannot account for a difference between the
            // averages.
            return Enumerable.Range(0, mesh.VertexCount).Average(i => mesh.Positions[3 * i]);
        }
        Assert.True(MiddleX(ShirtNumber.Place.Tens) < MiddleX(ShirtNumber.Place.Alone));
        Assert.True(MiddleX(ShirtNumber.Place.Alone) < MiddleX(ShirtNumber.Place.Units));
    }

    [Fact]
    public void The_number_sits_just_behind_the_back_of_the_shirt()
    {
        // With index 3 * i + 2 the loop reads z, and every vertex must lie between the waist's
        // half depth and 0.02 beyond the chest's.
        var mesh = ShirtNumber.Build(ShirtNumber.Place.Alone, 8);
        // Meshes come mirrored into raylib's frame: the game's -z (behind) is raylib's +z.
        for (int i = 0; i < mesh.VertexCount; i++)
            Assert.InRange(mesh.Positions[3 * i + 2], RigBody.WaistHalfDepth, RigBody.ChestHalfDepth + 0.02f);
    }

    [Fact]
    public void Each_game_numbers_its_own_footballers_from_the_teams_it_plays()
    {
        // Two games in one process, playing different teams: neither reads the other's rosters.
        using var first = HeadlessGame.Start();
        using var second = HeadlessGame.Start();
        (first.Game.Game.CurrentHomeTeamID, first.Game.Game.CurrentAwayTeamID) = (1, 11);
        (second.Game.Game.CurrentHomeTeamID, second.Game.Game.CurrentAwayTeamID) = (4, 9);
        foreach (var game in new[] { first, second })
        {
            // Built once this game's team IDs are set, so the expected rosters below are those of
            // teams 1 and 11, then 4 and 9.
            var numbers = new ShirtNumbers(game.Game.Game, game.Game.Match);
            var shell = game.Game.Game;
            var match = game.Game.Match;
            // The home side's length bounds both arrays, so the away side must have at least as
            // many players. A player's place in the side is also his index in TeamPlayers.
            for (int place = 0; place < match.HomeTeamPlayers.Length; place++)
            {
                Assert.Equal(shell.TeamDataObjects[shell.CurrentHomeTeamID].TeamPlayers[place].PlayerNumber,
                    numbers.Of(Model(match.HomeTeamPlayers[place])));
                Assert.Equal(shell.TeamDataObjects[shell.CurrentAwayTeamID].TeamPlayers[place].PlayerNumber,
                    numbers.Of(Model(match.AwayTeamPlayers[place])));
            }
        }
    }

    /// <summary>A footballer's model as the renderer meets it: a child of his root, dressed as an outfield player or keeper.</summary>
    static CharacterModel Model(PlayerController player)
    {
        var model = player.scene.CreateObject("Model", player.transform).AddComponent(new CharacterModel());
        model.role = player.IsGoalkeeper ? CharacterRole.Goalkeeper : CharacterRole.Outfield;
        return model;
    }
}
