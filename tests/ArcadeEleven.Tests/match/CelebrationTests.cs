/*
 * Runs the trophy scene in a headless game and checks team ids, positions, poses, the trophy and
 * the decor. Most tests start the CelebrationInit sequence directly, advance game time past its
 * short wait and read the result from the match and shell. The cup final test gets there by
 * playing, with stored results for the earlier matches and a forced score. Home footballers are
 * the champions in the scene, whatever side they came from, and team 1 takes the away place.
 */
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.World;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Match;

/// <summary>The trophy scene in the real game: who stands where, in which pose, with which trophy.</summary>
public sealed class CelebrationTests
{
    [Fact]
    public void Before_any_match_the_scene_builds_the_footballers_once_and_places_them_a_tenth_of_a_second_later()
    {
        using var game = HeadlessGame.Start();
        var (shell, match) = (game.Game.Game, game.Game.Match);
        shell.CurrentHomeTeamID = 5;
        // Kept to show that nobody has moved while the scene waits after building the models.
        var home0 = match.HomeTeamPlayers[0].transform.position;
        Assert.False(shell.playerGenerated);

        var celebration = match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(true));
        // The sequence runs up to its first wait inside StartSequence, so the models exist before
        // any time is advanced.
        Assert.True(shell.playerGenerated);
        Assert.All(Footballers(game), p => Assert.Single(p.GetComponentsInChildren<CharacterModel>(includeInactive: true)));
        // The two advances bracket the wait: at 0.09 s nothing is placed, at 0.11 s everything is.
        game.Advance(0.09f);
        Assert.Equal(home0, match.HomeTeamPlayers[0].transform.position);
        Assert.False(match.CelebrationScenaryObject.activeSelf);

        game.Advance(0.02f);
        Assert.Equal(match.CelebrationTransform[0].position, match.HomeTeamPlayers[0].transform.position);
        Assert.True(match.CelebrationScenaryObject.activeSelf);
        Assert.Equal((5, 1, 1), (shell.CurrentHomeTeamID, shell.CurrentAwayTeamID, shell.cameraSmoothFollow!.positionID));

        // Once built, the models stay: a second scene places everyone at once and ends a second later.
        game.Advance(1f);
        // The first scene must be over before the second starts, or its own work could be mistaken
        // for the second one's.
        Assert.False(celebration.IsRunning);
        match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(true));
        // Still a single model each, inactive ones included, so the second scene did not build
        // again. No time is advanced here, which shows that the wait is skipped too.
        Assert.All(Footballers(game), p => Assert.Single(p.GetComponentsInChildren<CharacterModel>(includeInactive: true)));
        Assert.True(match.CelebrationScenaryObject.activeSelf);
    }

    [Fact]
    public void Every_champion_poses_on_his_spot_the_captain_lifts_the_trophy_and_the_other_side_lines_up()
    {
        using var game = HeadlessGame.Start();
        var (shell, match) = (game.Game.Game, game.Game.Match);
        shell.CurrentHomeTeamID = 3;
        int captain = shell.TeamDataObjects[3].PlayerCaptainID;

        match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(true));
        game.Advance(0.5f);

        for (int place = 0; place < 11; place++)
        {
            var player = match.HomeTeamPlayers[place];
            // The captain leaves the spot of his own number empty and takes the lifter's; the
            // others stand on the spot equal to their place.
            int spot = place == captain ? ArcadeEleven.Match.MatchController.TrophyLifterSpot : place;
            Assert.Equal(match.CelebrationTransform[spot].position, player.transform.position);
            Assert.Equal(match.CelebrationTransform[spot].rotation, player.playerAnimator!.transform.rotation);
            Assert.True(player.IsCelebrating);
            // The captain's clip depends on the trophy, here 0 as no TrophyID is set, while the
            // others take theirs from the pose table by place.
            string clip = place == captain
                ? FootballerAnimations.TrophyLiftOf(0)
                : FootballerAnimations.Celebration(ArcadeEleven.Match.MatchController.CelebrationPoses[place]);
            Assert.Equal(clip, player.playerAnimator.CurrentClipName);
        }
        for (int place = 0; place < 11; place++)
            Assert.Equal(match.PerfiladosTransform[place].position, match.AwayTeamPlayers[place].transform.position);
        Assert.All(Footballers(game), p => Assert.True(p.activeSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_captain_lifts_and_the_decor_shows_the_trophy_of_the_scene(int trophy)
    {
        using var game = HeadlessGame.Start();
        var (shell, match) = (game.Game.Game, game.Game.Match);
        // Chosen before the sequence starts, since both the captain's clip and the decor depend on
        // it.
        shell.TrophyID = trophy;
        var captain = match.HomeTeamPlayers[shell.TeamDataObjects[shell.CurrentHomeTeamID].PlayerCaptainID];

        match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(true));
        game.Advance(0.5f);

        Assert.Equal(FootballerAnimations.TrophyLiftOf(trophy), captain.playerAnimator!.CurrentClipName);
        // A trophy counts as shown only if its parents are active as well. Comparing the whole
        // list of ids also fails when a second trophy is left on.
        var shown = match.CelebrationScenaryObject.GetComponent<TrophyShowcase>()!.trophies
            .Select((t, id) => (t, id)).Where(x => x.t.activeInHierarchy).Select(x => x.id);
        Assert.Equal([trophy], shown);
    }

    [Fact]
    public void In_a_league_the_champion_is_the_users_tournament_team()
    {
        using var game = HeadlessGame.Start(QuickMatchDriver.ShippedTeams("league20.json"));
        var (shell, match) = (game.Game.Game, game.Game.Match);
        (shell.TournamentTeamID, shell.CurrentHomeTeamID, shell.CurrentAwayTeamID) = (12, 4, 6);

        // With false the tournament team replaces the home id, so 4 becomes 12; with true, as in
        // the first test, the home id 5 was kept. The away id 6 becomes 1.
        match.StartSequence(nameof(match.CelebrationInit), match.CelebrationInit(false));
        game.Advance(0.2f);

        Assert.Equal((12, 1), (shell.CurrentHomeTeamID, shell.CurrentAwayTeamID));
    }

    [Fact]
    public void Winning_the_cup_final_shows_the_user_team_lifting_the_trophy_then_the_menus_without_the_decor()
    {
        using var m = new QuickMatchDriver(QuickMatchDriver.ShippedTeams("cup32.json"));
        var (game, match) = (m.Game, m.Match);
        // Every match before the final won 1-0 by its home side.
        var store = m.headless.Store;
        // Ids 0 to 62 cover the matches before the final, which is id 63.
        for (int id = 0; id < 63; id++)
        {
            store.SetInt(TournamentKeys.Home(id), 1);
            store.SetInt(TournamentKeys.Away(id), 0);
            store.SetInt(TournamentKeys.Played(id), 1);
        }
        // Has to run after the results are stored and before entry 7 is read, because the final's
        // pairing is worked out from them.
        game.UpdateFinals2();
        var (home, away) = (game.FinalsMatchesHomeTeam[7], game.FinalsMatchesAwayTeam[7]);
        (game.CurrentMatchType, game.TournamentMatchID, game.TournamentTeamID) = (1, 63, home);
        (game.CurrentHomeTeamID, game.CurrentAwayTeamID, match.User.Side) = (home, away, Side.Home);
        // The match type, match id, teams and user side are set before this call, so that the game
        // prepares the final and not a quick match.
        game.PreMatch();
        m.KickOff("Kick Off");
        m.AdvanceUntil(() => m.Gui.objects[4].activeSelf, 130f);
        m.headless.Click("Second Half");

        // Two goals to one, whatever the second half brings.
        m.AdvanceUntil(() =>
        {
            // Written again at each check while play runs, so a goal scored meanwhile is
            // overwritten. Once play stops the score is left alone and the user's side has won
            // 2-1.
            if (match.PlayingMatch) (game.HomeScore, game.AwayScore) = (2, 1);
            return match.CelebrationScenaryObject.activeSelf;
        }, 130f);
        m.Advance(0.1f);
        // The winner keeps the home place, while the beaten finalist's id gives way to 1.
        Assert.Equal((home, 1, 1), (game.CurrentHomeTeamID, game.CurrentAwayTeamID, game.cameraSmoothFollow!.positionID));
        var captain = match.HomeTeamPlayers[game.TeamDataObjects[home].PlayerCaptainID];
        Assert.Equal(match.CelebrationTransform[11].position, captain.transform.position);

        m.AdvanceUntil(() => !match.CelebrationScenaryObject.activeSelf, 10f);
        // The scene cleans up after itself: the footballers are switched off and the camera
        // returns to view 0.
        Assert.All(Footballers(m.headless), p => Assert.False(p.activeSelf));
        Assert.Equal(0, game.cameraSmoothFollow.positionID);
    }

    /// <summary>
    /// The 22 footballers' objects, home side first, read afresh from the match at each call.
    /// </summary>
    static IEnumerable<GameObject> Footballers(HeadlessGame game) =>
        game.Game.Match.HomeTeamPlayers.Concat(game.Game.Match.AwayTeamPlayers).Select(p => p.gameObject);
}
