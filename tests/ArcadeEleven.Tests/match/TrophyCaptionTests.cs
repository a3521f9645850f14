namespace ArcadeEleven.Tests.Match;

/// <summary>The trophy scene says what it is and whose it is, and the caption goes with the scene.</summary>
[Collection("Game")]
public sealed class TrophyCaptionTests
{
    [Fact]
    public void The_trophy_scene_names_the_champions_until_it_ends()
    {
        using var game = HeadlessGame.Start();
        game.Advance(1.5f);
        var controller = game.Game.Game;
        var match = game.Game.Match;
        controller.CurrentHomeTeamID = 3;
        string champions = controller.TeamDataObjects[3].TeamName;
        Assert.False(game.Scene.ui.ShowsText("CHAMPIONS"));

        match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(true));
        game.Advance(2f);
        Assert.True(game.Scene.ui.ShowsText("CHAMPIONS"));
        Assert.True(game.Scene.ui.ShowsText(champions));

        match.CelebrationScenaryObject.SetActive(false);
        game.Tick(2);
        Assert.False(game.Scene.ui.ShowsText("CHAMPIONS"));
    }
}
