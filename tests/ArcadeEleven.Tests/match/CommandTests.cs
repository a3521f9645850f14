/*
 * Calls the match's command handlers directly and advances the stage to see when a command lapses.
 * Stage sets up the same positions for both roles, and only the possession flag decides whether
 * the user attacks or defends. Timers are checked by running to just before and just after the
 * limit, so the amounts passed to Run add up from the first press.
 */
using ArcadeEleven.Match;
namespace ArcadeEleven.Tests.Match;

/// <summary>
/// The command handlers and the timers that withdraw a command nobody carried out. The user plays home; he
/// attacks while the home side has the ball and defends otherwise.
/// </summary>
public sealed class CommandTests
{
    /// <summary>
    /// Gives a settled stage with H5 selected. H5 is 8 from the ball and H6 is 11, which makes H6
    /// the one to change to.
    /// </summary>
    static MatchStage Stage(bool attacking)
    {
        var stage = MatchStage.Create();
        var match = stage.match;
        match.User.Side = Side.Home;
        match.IsHomeBall = attacking;
        // Two defenders goal-side of the away toucher, so change-player has somewhere to go.
        stage.Place("H5@-30,0 H6@-33,0 A9@-20,0").Ball(-22f, 0f).Settle();
        match.LastPlayerTouch = stage["A9"];
        match.SelectPlayer(stage["H5"]);
        return stage;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_counts_its_drag_and_stays_armed_for_one_second(bool attacking)
    {
        var stage = Stage(attacking);
        var match = stage.match;
        // A leftover count that tells the roles apart: attacking it is dropped and 4 drags give 4,
        // defending they give 7 + 4 = 11.
        match.User.shootCount = 7;

        match.ButtonShootDown();
        for (int i = 0; i < 4; i++) match.ButtonShootDrag();
        match.ButtonShootUp();

        // Attacking the press starts the count afresh; defending it tackles and leaves the count alone.
        Assert.Equal(attacking ? 4 : 11, match.User.shootCount);
        Assert.True(match.User.IsShootPending);
        Assert.Equal(!attacking, match.User.JustTackle);
        stage.Run(0.95f);
        Assert.True(match.User.IsShootPending);
        stage.Run(0.1f);
        Assert.False(match.User.IsShootPending);
        Assert.Equal(0, match.User.shootCount);
    }

    [Fact]
    public void A_pass_stays_armed_three_seconds_from_the_first_press_not_the_last()
    {
        var stage = Stage(attacking: true);
        var match = stage.match;

        match.ButtonPassClick();
        stage.Run(2f);
        match.ButtonPassClick();
        // This is 2.95 s after the first press and 0.95 s after the second. Were the timer
        // restarted by the second press, the pass would still be armed at 3.05 s.
        stage.Run(0.95f);
        Assert.True(match.User.IsPassPending);
        stage.Run(0.1f);
        Assert.False(match.User.IsPassPending);
        Assert.Equal("H5", stage.NameOf(match.User.SelectedPlayer));
    }

    [Fact]
    public void Pass_while_defending_changes_player_instead_of_arming_a_pass()
    {
        var stage = Stage(attacking: false);

        stage.match.ButtonPassClick();

        Assert.False(stage.match.User.IsPassPending);
        Assert.Equal("H6", stage.NameOf(stage.match.User.SelectedPlayer));
    }

    [Fact]
    public void A_tackle_locks_the_command_for_three_and_a_half_seconds()
    {
        var stage = Stage(attacking: false);
        var match = stage.match;

        match.ButtonTackleClick();
        Assert.True(stage["H5"].Tackling);
        // The tackle itself is over within a tenth of a second, long before the lock, so Tackling
        // can show whether a later click got through.
        stage.Run(0.1f);
        Assert.False(stage["H5"].Tackling);

        // At 3.4 s the click is still refused; at 3.55 s the lock is gone and the next one works.
        stage.Run(3.3f);
        match.ButtonTackleClick();
        Assert.False(stage["H5"].Tackling);
        stage.Run(0.15f);
        Assert.False(match.User.JustTackle);
        match.ButtonTackleClick();
        Assert.True(stage["H5"].Tackling);
    }

    /// <summary>
    /// Each row names the button that lifts the lock and the footballer expected to make the next
    /// tackle.
    /// </summary>
    public static TheoryData<string, string> Releases => new()
    {
        { "change player", "H5" },
        { "pass", "H6" },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void Changing_player_while_defending_lifts_the_lock_at_once(string release, string tackler)
    {
        var stage = Stage(attacking: false);
        var match = stage.match;
        match.ButtonTackleClick();
        stage.Run(0.1f);

        if (release == "pass") match.ButtonPassClick();
        else match.ButtonChangePlayerClick();
        // Only 0.1 s after the first tackle, so this click would be refused if the lock were still
        // on.
        match.ButtonTackleClick();

        Assert.True(stage[tackler].Tackling);
        Assert.True(match.User.JustTackle);
    }

    [Fact]
    public void Change_player_while_attacking_keeps_the_lock()
    {
        var stage = Stage(attacking: false);
        stage.match.ButtonTackleClick();
        // The lock is taken while defending, then possession flips with no time passing. Changing
        // player now must not lift it.
        stage.match.IsHomeBall = true;

        stage.match.ButtonChangePlayerClick();

        Assert.True(stage.match.User.JustTackle);
    }

    /// <summary>
    /// Defending, run gives the full pressure of 2 as well as the dribble flag, and a single press
    /// gives 1 against 2 for a double. Attacking, a press changes nothing.
    /// </summary>
    [Theory]
    // handler, attacking -> PressureLevel, IsDribbling
    [InlineData("run", true, 0, true)]
    [InlineData("run", false, 2, true)]
    [InlineData("press", true, 0, false)]
    [InlineData("double press", false, 2, false)]
    [InlineData("press", false, 1, false)]
    public void Run_and_press_set_what_the_role_allows_and_release_clears_it(string handler, bool attacking, int pressure, bool dribbling)
    {
        var stage = Stage(attacking);
        var match = stage.match;

        if (handler == "run") match.ButtonSpeedDribblingClick();
        else match.ButtonPressureClick(handler == "double press");

        Assert.Equal((pressure, dribbling), (match.User.PressureLevel, match.User.IsDribbling));
        if (handler == "run") match.ButtonSpeedDribblingRelease();
        else match.ButtonPressureRelease();
        Assert.Equal((0, false), (match.User.PressureLevel, match.User.IsDribbling));
    }
}
