/*
 * Drives a started shell through its screens by pressing buttons and checks which panels are shown
 * afterwards. ScreenDriver supplies the steps: ShowOnly jumps to a screen, Press clicks a caption
 * and settles, and Reachable asks whether a pointer would hit a control. Many tests settle right
 * after Start, because a cover lies over the screens at first and lifts after a while. Panels are
 * given by index throughout.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.SceneData.Ui;

public sealed class ScreenFlowTests
{
    /// <summary>
    /// Each row gives the panels to show, the caption expected on the way back, and the panels that
    /// must be shown and hidden after pressing it. In the last row Resume leaves all three panels
    /// up, so nothing is listed as hidden.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, "Back", new[] { 2 }, new[] { 3 })]
    [InlineData(new[] { 1, 6 }, "Back", new[] { 2 }, new[] { 6 })]
    [InlineData(new[] { 1, 9 }, "Back", new[] { 2 }, new[] { 9 })]
    [InlineData(new[] { 1, 4 }, "Back", new[] { 9 }, new[] { 4 })]
    [InlineData(new[] { 1, 8 }, "No", new[] { 9 }, new[] { 8 })]
    [InlineData(new[] { 1, 7 }, "Back", new[] { 9 }, new[] { 7 })]
    [InlineData(new[] { 24, 15, 20 }, "Exit", new[] { 1, 2 }, new[] { 24, 15 })]
    [InlineData(new[] { 24, 26 }, "Back", new[] { 24, 15 }, new[] { 26 })]
    [InlineData(new[] { 24, 25 }, "OK", new[] { 24, 15 }, new[] { 25 })]
    [InlineData(new[] { 24, 16 }, "Back", new[] { 1, 2 }, new[] { 24, 16 })]
    [InlineData(new[] { 13, 17, 29 }, "Resume", new[] { 13, 17, 29 }, new int[0])]
    public void Every_screen_offers_a_way_back_that_the_escape_key_can_find(int[] screens, string caption, int[] shownAfter, int[] hiddenAfter)
    {
        var f = new ShellFixture().Start();
        f.ShowOnly(screens);

        // Only the scene is passed in, so the button has to be found from the scene's own state,
        // without being told which screens are open.
        var back = BackButton.Find(f.scene);
        Assert.NotNull(back);
        Assert.Equal(caption, back.Caption);
        back.Click();
        f.Settle();

        Assert.All(shownAfter, p => Assert.True(f.IsShown(p), $"panel {p} shown"));
        Assert.All(hiddenAfter, p => Assert.False(f.IsShown(p), $"panel {p} hidden"));
    }

    [Theory]
    [InlineData("Quick Match", 6)]
    [InlineData("Tournament", 9)]
    [InlineData("Settings", 3)]
    public void The_main_menu_opens_its_screens(string caption, int screen)
    {
        var f = new ShellFixture().Start();
        f.Settle();

        f.Press(caption);

        // The list must match exactly: panel 1 stays beneath the opened screen, and a main menu
        // panel 2 still listed would fail.
        Assert.Equal([1, screen], f.gui.activePanels);
    }

    [Fact]
    public void Opening_the_quick_match_screen_shows_the_current_picks()
    {
        var f = new ShellFixture().Start();
        f.Settle();
        // Set before the screen opens, since opening it is what must bring the labels up to date.
        // The away pick is left alone and is expected to be team 0.
        f.game.QuickMatchHomeTeamID = 4;

        f.Press("Quick Match");

        Assert.Equal((f.teams[4].TeamName, f.teams[0].TeamName), (f.Label(1), f.Label(2)));
    }

    /// <summary>
    /// Grid 0 picks the home team, 1 the away team and 2 the tournament team, and each writes its
    /// name to a different label.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(1, 17, 2)]
    [InlineData(2, 31, 0)]
    public void A_picker_button_selects_its_team_for_its_grid(int grid, int team, int nameLabel)
    {
        var f = new ShellFixture().Start();

        f.PickerButton(grid, team).Click();

        Assert.Equal(f.teams[team].TeamName, f.Label(nameLabel));
    }

    [Fact]
    public void Picker_buttons_and_kit_swaps_are_found_by_their_captions()
    {
        var f = new ShellFixture().Start();
        f.Settle();
        f.Press("Quick Match");

        f.Press("pick home 12");
        f.Press("pick away 03");
        // The away kit is read after both picks and before the swap, so the test does not depend
        // on which kit the picks led to. Swapping turns 0 into 1 and 1 into 0, which is 1 -
        // picked.
        int picked = f.game.KitAwayTeamID;
        f.Press("Swap Away Kit");

        Assert.Equal((f.teams[12].TeamName, f.teams[3].TeamName), (f.Label(1), f.Label(2)));
        Assert.Equal((0, 1 - picked), (f.game.KitHomeTeamID, f.game.KitAwayTeamID));
    }

    [Fact]
    public void A_tournament_is_started_played_into_and_left_by_pressing_buttons()
    {
        var f = new ShellFixture().Start();
        f.Settle();
        f.Press("Tournament");
        // No tournament has been stored yet, so there must be no Continue button to find.
        Assert.Null(f.scene.ui.FindButton("Continue"));

        f.Press("New Tournament");
        // With nothing stored, New Tournament goes straight to the team picker. Once a tournament
        // exists the same button leads to panel 8 first, as checked further down.
        Assert.Equal([1, 7], f.Screens());
        f.PickerButton(2, 9).Click();
        f.Press("Go");
        Assert.Equal([24, 15, 20], f.Screens());
        Assert.Equal(9, f.store.GetInt(TournamentKeys.TeamID));

        f.Press("Exit");
        f.Press("Tournament");
        f.Press("New Tournament");
        Assert.Equal([1, 8], f.Screens());
        // Declining must keep the stored tournament: Continue is pressed next and has to lead back
        // to the same three panels.
        f.Press("No");
        f.Press("Continue");
        Assert.Equal([24, 15, 20], f.Screens());
    }

    [Fact]
    public void The_screen_cover_holds_back_the_pointer_and_lifts_by_itself()
    {
        var f = new ShellFixture().Start();
        // Found through the canvas hierarchy, because the button is wanted while the cover still
        // lies over it.
        var quickMatch = f.ui.Canvas.GetComponentsInChildren<Button>().Single(b => b.Caption == "Quick Match");
        f.Run(0.5f);
        Assert.True(f.IsShown(0));
        Assert.False(f.Reachable(quickMatch));

        f.Settle();

        Assert.False(f.IsShown(0));
        // The cover's object must be switched off as well as unlisted.
        Assert.False(f.gui.panelAnimators[0].gameObject.activeSelf);
        Assert.True(f.Reachable(quickMatch));
    }

    [Fact]
    public void The_wait_overlay_holds_back_the_pointer_while_it_shows()
    {
        var f = new ShellFixture().Start();
        f.Settle();
        var quickMatch = f.scene.ui.FindButton("Quick Match")!;

        // The overlay is toggled directly on its object and the pointer test follows without
        // settling, so the block must take hold and lift at once.
        f.game.waitAd.SetActive(true);
        Assert.False(f.Reachable(quickMatch));
        f.game.waitAd.SetActive(false);
        Assert.True(f.Reachable(quickMatch));
    }

    [Fact]
    public void The_goal_banner_shows_when_the_goal_effect_plays_and_comes_down_later()
    {
        var f = new ShellFixture();
        // The effect is assigned before Start, so it is already in place when the shell's objects
        // begin.
        f.game.GoalParticles = f.scene.CreateObject("Goal effect").AddComponent<ParticleEffect>();
        f.Start();
        Assert.False(f.IsShown(18));

        // The test does not enable panel 18 itself; playing the effect alone has to bring the
        // banner up.
        f.game.GoalParticles.Play();
        f.Run(0.1f);
        Assert.True(f.IsShown(18));

        // Waits longer than ShownSeconds, dividing by 0.85 and adding 0.2: a value of 1.7 would
        // give 2 + 0.2 = 2.2 seconds.
        f.Run(GoalBanner.ShownSeconds / 0.85f + 0.2f);
        Assert.False(f.IsShown(18));
    }
}
