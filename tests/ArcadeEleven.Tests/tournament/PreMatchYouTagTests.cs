namespace ArcadeEleven.Tests.Tournament;

/// <summary>The pre-match sheet marks the player's team with a "YOU" tag, on whichever side it plays.</summary>
[Collection("Game")]
public sealed class PreMatchYouTagTests
{
    [Theory]
    [InlineData(TournamentStage.Cup, 7)]
    [InlineData(TournamentStage.League, 4)]
    public void Exactly_the_players_side_wears_the_tag(string teams, int team)
    {
        using var driver = TournamentDriver.New(teams, team);
        Assert.True(driver.Play());
        var game = driver.Game;
        bool home = game.CurrentHomeTeamID == game.TournamentTeamID;

        Assert.Equal((home, !home), (game.homeYouTag!.activeInHierarchy, game.awayYouTag!.activeInHierarchy));
        Assert.Equal(home ? driver.Fixture.home : driver.Fixture.away, game.TeamDataObjects[game.TournamentTeamID].TeamName);
    }
}
