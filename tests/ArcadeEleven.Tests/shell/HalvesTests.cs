using ArcadeEleven.Match;
using ArcadeEleven.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Shell;

public sealed class HalvesTests
{
    [Fact]
    public void A_whole_quick_match_plays_both_halves_and_returns_to_the_quick_match_screen()
    {
        using var m = new QuickMatchDriver().KickOff();

        m.AdvanceUntil(() => m.IsShown(14), 120f);
        Assert.Equal(("ハーフエンド", "45:00", "1"), (m.Label(15), m.Label(10), m.Label(9)));
        m.AdvanceUntil(() => m.Gui.objects[4].activeSelf, 5f);
        Assert.False(m.IsShown(6));

        m.headless.Click("Second Half");
        // A second click while the sheet fades out starts no second kick-off and no second clock.
        m.Gui.objects[4].GetComponentInChildren<ArcadeEleven.Platform.Button>()!.Click();
        Assert.Equal(("2", "00:00"), (m.Label(9), m.Label(10)));
        Assert.False(m.Match.GoToBanch);
        m.AdvanceUntil(() => m.Match.PlayingMatch, 1.1f);
        Assert.True(m.IsShown(17));
        m.RunClockTicks(3);
        Assert.Equal("00:30", m.Label(10));

        // Two goals to one, whatever the rest of the half brings, so full time comes without a shoot-out.
        m.AdvanceUntil(() =>
        {
            (m.Game.HomeScore, m.Game.AwayScore) = (2, 1);
            m.Game.UpdateScoreBoard();
            return m.IsShown(14);
        }, 120f);
        Assert.Equal(("ゲームの終わり", "2-1"), (m.Label(15), m.Score));
        Assert.True(m.Match.GoToExit);

        m.AdvanceUntil(() => m.IsShown(6), 10f);
        Assert.False(m.IsShown(14));
        Assert.False(m.Match.GoToExit);
        Assert.All(m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers), p => Assert.False(p.gameObject.activeSelf));
        Assert.False(m.Game.RefereeParent!.activeSelf);
        Assert.True(m.Game.AudioSources[0].isPlaying);
        Assert.False(m.Game.AudioSources[1].isPlaying);
        Assert.True(m.Game.spotLight.spotLight.activeSelf);
    }

    [Theory]
    [InlineData(true, "0-3")]
    [InlineData(false, "3-0")]
    public void Leaving_a_match_loses_it_0_3_and_the_clock_running_out_afterwards_changes_nothing(bool playerHome, string score)
    {
        using var m = new QuickMatchDriver().KickOff();
        m.Match.User.Side = Sides.Of(playerHome);
        m.RunClockTicks(30);

        m.LeaveMatch();
        Assert.Equal(GameController.PlayTimeScale, m.headless.Scene.time.timeScale);
        Assert.Equal(score, m.Score);
        Assert.Equal(score, $"{m.Label(13)}-{m.Label(14)}");
        m.Advance(0.05f);
        Assert.Equal("ゲームの終わり", m.Label(15));

        m.AdvanceUntil(() => m.IsShown(6), 10f);
        // From 100 the clock runs out after eleven ticks, with the ball on the centre spot, and stops there.
        m.Advance(3f);
        Assert.Equal(-10, m.Game.MatchTimer);
        Assert.Equal(1, m.Game.AudioSources[3].PlayCount);
        Assert.True(m.IsShown(6));
        Assert.False(m.IsShown(14));
        Assert.Equal(score, m.Score);
    }

    [Fact]
    public void At_full_time_the_screen_cover_stays_up_until_the_menus_are_back_behind_it()
    {
        using var m = new QuickMatchDriver().KickOff();
        m.LeaveMatch();
        m.AdvanceUntil(() => m.IsShown(0) && !m.IsShown(14), 10f);

        for (int frame = 0; !m.IsShown(6); frame++)
        {
            Assert.True(frame < 200, "the menus never came back");
            Assert.True(m.IsShown(0), $"the cover was down {frame} frames after full time, before the menus were back");
            m.headless.Tick();
        }

        Assert.False(m.IsShown(0));
        Assert.True(m.Game.spotLight.spotLight.activeSelf);
    }

    [Theory]
    [InlineData("cup32.json", 5, "home-5", "away-5", "played-5")]
    [InlineData("league20.json", 4, "home-0-4", "away-0-4", "played-0-4")]
    public void A_tournament_match_at_full_time_stores_its_result_with_the_rest_of_its_round(
        string teams, int matchID, string homeKey, string awayKey, string playedKey)
    {
        using var m = new QuickMatchDriver(QuickMatchDriver.ShippedTeams(teams));
        var game = m.Game;
        (game.CurrentMatchType, game.TournamentMatchID) = (1, matchID);
        (game.CurrentHomeTeamID, game.CurrentAwayTeamID, game.TournamentTeamID) = (3, 8, 3);
        m.Match.User.Side = Side.Home;
        game.PreMatch();
        var (home, away) = (game.TeamDataObjects[3], game.TeamDataObjects[8]);
        Assert.Equal((home.TeamName, away.TeamName), (m.Label(22), m.Label(24)));
        Assert.Equal((home.TeamLogo, away.TeamLogo), (m.Gui.images[15].texture, m.Gui.images[16].texture));
        var lineUp = m.Label(25).Split('\n');
        Assert.Equal((12, ""), (lineUp.Length, lineUp[^1]));
        Assert.Equal($"{away.TeamPlayers[10].PlayerNumber}. {away.TeamPlayers[10].PlayerName}", lineUp[10]);

        m.KickOff("Kick Off");
        Assert.Equal("トーナメントゲーム", m.Label(6));
        Assert.True(game.isTour);

        m.LeaveMatch();
        m.AdvanceUntil(() => m.IsShown(24), 10f);

        var store = m.headless.Store;
        Assert.Equal((0, 3, 1), (store.GetInt(homeKey), store.GetInt(awayKey), store.GetInt(playedKey)));
        Assert.False(store.HasKey(TournamentKeys.PenaltyHome(matchID)));
        // The round's other matches were played out with it, so the next round is due.
        Assert.Equal(1, game.GetCurrentRound());
        Assert.All(game.IsCup ? game.Matches().Take(16) : game.Matches().Take(10), match => Assert.Equal(1, match.Played));
        Assert.False(m.IsShown(6));
    }
}
