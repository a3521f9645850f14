/*
 * Plays the headless game through its menus and matches with simulated key and pad presses, and
 * checks where the focus stands and what each press does. A nested Player feeds the presses
 * through InputLayer and FrameControls, then ticks the game. Match tests let QuickMatchDriver set
 * up the match and wrap its headless game in a Player for the presses. After a press that changes
 * the screen, the tests wait before they read the focus or press again.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>The real game driven by a gamepad or the keys alone, frame by frame as the window runs it.</summary>
public sealed class FocusKeysTests
{
    /// <summary>
    /// Holds its own input state and controls, with default settings and bindings, over a game that
    /// the test owns and disposes. Held keys and buttons live in this input layer, so a test sends
    /// its presses through one Player.
    /// </summary>
    sealed class Player(HeadlessGame game)
    {
        readonly InputLayer input = new();
        readonly FrameControls controls = new(game.Scene, game.Game.Interface, new GameSettings(), new BindingEditor(ControlBindings.Defaults()));

        public Selectable? Focused => game.Scene.ui.Focus.Current;
        /// <summary>
        /// A button gives its caption; something else in focus, or a button whose caption is null,
        /// gives its object's name. "(none)" means nothing has the focus.
        /// </summary>
        public string FocusedCaption => (Focused as Button)?.Caption ?? Focused?.gameObject.name ?? "(none)";

        /// <summary>
        /// The order matters: the input layer takes in the presses, the controls act on them, and
        /// the tick lets the game carry out the result within the same frame.
        /// </summary>
        void Frame()
        {
            input.BeginFrame(_ => false);
            controls.Apply(input);
            game.Tick();
        }

        /// <summary>Down for one frame and up for the next, as a quick press is.</summary>
        public void Tap(params GamepadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                input.Press(button);
                Frame();
                input.Release(button);
                Frame();
            }
        }

        public void Tap(params KeyboardKey[] keys)
        {
            foreach (var key in keys)
            {
                input.Press(key);
                Frame();
                input.Release(key);
                Frame();
            }
        }

        public void Wait(float seconds)
        {
            // A part of a tick costs a whole frame: if the division gives 2.5, the frames 0, 1 and
            // 2 run.
            for (int frame = 0; frame < seconds / HeadlessGame.TickSeconds; frame++) Frame();
        }
    }

    /// <summary>
    /// The space after the grid name ends the match, so "home" finds "pick home 31" and no longer
    /// grid name. The tests compare the whole list, so a second marked button or a missing mark
    /// fails them.
    /// </summary>
    static IEnumerable<Button> Chosen(HeadlessGame game, string grid) =>
        game.Scene.FindAll<Button>().Where(b => b.chosen && b.Caption.StartsWith($"pick {grid} ", StringComparison.Ordinal));

    [Fact]
    public void A_gamepad_alone_picks_both_teams_swaps_a_kit_and_the_pickers_keep_the_picks_marked()
    {
        using var game = HeadlessGame.Start();
        var pad = new Player(game);
        pad.Wait(1.5f);
        Assert.Equal("Quick Match", pad.FocusedCaption);

        pad.Tap(GamepadButton.RightFaceDown);
        pad.Wait(0.5f);
        Assert.Equal("Play", pad.FocusedCaption);
        // The home grid already marks a team before anything is picked, so the check after the
        // pick shows that the mark moved.
        Assert.Equal(["pick home 00"], Chosen(game, "home").Select(b => b.Caption));

        pad.Tap(GamepadButton.LeftFaceUp);
        Assert.Equal("Swap Away Kit", pad.FocusedCaption);
        // The kit is compared with its earlier value, as the test asks for a change and not for a
        // certain kit.
        int kit = game.Game.Game.KitAwayTeamID;
        pad.Tap(GamepadButton.RightFaceDown);
        Assert.NotEqual(kit, game.Game.Game.KitAwayTeamID);
        // Up leaves the swap button for the away grid, and the press picks the team it lands on,
        // number 27.
        pad.Tap(GamepadButton.LeftFaceUp, GamepadButton.RightFaceDown);
        Assert.Equal(27, game.Game.Game.QuickMatchAwayTeamID);
        // Four steps left cross from the away grid into the home grid and end on its button 31.
        pad.Tap(GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceLeft);
        Assert.Equal("pick home 31", pad.FocusedCaption);
        pad.Tap(GamepadButton.RightFaceDown);
        Assert.Equal(31, game.Game.Game.QuickMatchHomeTeamID);
        pad.Wait(0.1f);
        Assert.Equal(["pick home 31"], Chosen(game, "home").Select(b => b.Caption));
        Assert.Equal(["pick away 27"], Chosen(game, "away").Select(b => b.Caption));

        // Back to the main menu and in again: the menu and the picker each come back where they were left.
        pad.Tap(GamepadButton.RightFaceRight);
        pad.Wait(0.5f);
        Assert.Equal("Quick Match", pad.FocusedCaption);
        pad.Tap(GamepadButton.RightFaceDown);
        pad.Wait(0.5f);
        // On the first visit the focus began on Play; now it returns to the last pick.
        Assert.Equal("pick home 31", pad.FocusedCaption);
        Assert.Equal(["pick home 31"], Chosen(game, "home").Select(b => b.Caption));
        Assert.Equal(["pick away 27"], Chosen(game, "away").Select(b => b.Caption));
    }

    [Fact]
    public void The_tournament_grid_marks_the_stored_team_and_the_main_controls_take_the_focus_in_turn()
    {
        using var game = HeadlessGame.Start();
        // Stored before the tournament screens are opened, so the grid can mark it; team 7 is the
        // button "pick team 07", with two digits.
        game.Store.SetInt("tournamentTeamID", 7);
        var keys = new Player(game);
        keys.Wait(1.5f);
        // The focus starts on the main menu's first choice, Quick Match; Down moves to the
        // tournament and Enter opens it.
        keys.Tap(KeyboardKey.Down, KeyboardKey.Enter);
        keys.Wait(0.5f);
        Assert.Equal("New Tournament", keys.FocusedCaption);
        keys.Tap(KeyboardKey.Enter);
        keys.Wait(0.5f);
        Assert.Equal("Go", keys.FocusedCaption);
        Assert.Equal(["pick team 07"], Chosen(game, "team").Select(b => b.Caption));

        keys.Tap(KeyboardKey.Enter);
        keys.Wait(3f);
        Assert.Equal("Play Match", keys.FocusedCaption);
        keys.Tap(KeyboardKey.Enter);
        keys.Wait(1f);
        Assert.Equal("Kick Off", keys.FocusedCaption);
    }

    [Fact]
    public void In_play_the_keys_steer_and_the_focus_stands_down_then_pausing_puts_it_on_resume()
    {
        using var m = new QuickMatchDriver().KickOff();
        var keys = new Player(m.headless);
        keys.Wait(0.5f);
        Assert.Null(keys.Focused);
        // With a button in focus these keys would move on or press it. In play they must leave the
        // match running and open no pause.
        keys.Tap(KeyboardKey.Down, KeyboardKey.Enter);
        Assert.True(m.Match.PlayingMatch);
        Assert.False(m.IsShown(PanelIndex.Pause));

        keys.Tap(KeyboardKey.P);
        keys.Wait(0.5f);
        Assert.Equal("Resume", keys.FocusedCaption);
    }

    [Theory]
    [InlineData(KeyboardKey.Enter, 6)]   // the focus stands on the centre
    [InlineData(KeyboardKey.Right, 2)]   // a direction still picks its corner at once
    public void On_the_shoot_out_aim_the_focus_starts_in_the_centre_and_a_direction_still_picks_at_once(KeyboardKey key, int goalPoint)
    {
        using var m = new QuickMatchDriver().KickOff();
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        // With the half set to 2 and the timer to 10, the match has eight seconds to reach the
        // point where a penalty may be aimed.
        m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
        var keys = new Player(m.headless);
        keys.Wait(0.5f);
        Assert.Equal("Centre", keys.FocusedCaption);

        keys.Tap(key);
        // One tap settles the aim: Enter takes the centre, point 6, and Right takes point 2
        // without an Enter after it. The authorization is gone at once, so no second choice is
        // open.
        Assert.Equal((goalPoint, false), (m.Match.PenaltyPlayerTargetID, m.Match.PenaltyAuthorization));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_leave_question_stays_on_stay_and_leaves_on_leave(bool pad)
    {
        using var m = new QuickMatchDriver().KickOff();
        var player = new Player(m.headless);
        player.Wait(3f);
        // Sends the same step by key or by pad button, so one script covers both cases of the
        // theory.
        void Press(KeyboardKey key, GamepadButton button)
        {
            if (pad) player.Tap(button);
            else player.Tap(key);
        }
        Press(KeyboardKey.P, GamepadButton.MiddleRight);
        player.Wait(0.5f);
        // Past Controls and the Match Map; Replay last goal is greyed out without a goal.
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Assert.Equal("Leave Match", player.FocusedCaption);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(0.5f);
        Assert.True(m.IsShown(PanelIndex.LeaveQuestion));
        Assert.Equal("Stay", player.FocusedCaption);
        // Timer and ball are noted while the game is paused, to show that asking and staying move
        // neither.
        int timer = m.Game.MatchTimer;
        var ball = m.Match.BallTransform.position;

        // The focus stands on Stay, so a hasty second confirm does not leave the match.
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(1f);
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.False(m.IsShown(PanelIndex.LeaveQuestion));
        // Time must still stand after a further second of frames: Stay goes back to the pause, not
        // into play.
        Assert.Equal(0f, m.headless.Scene.time.timeScale);
        Assert.Equal((timer, ball, "0-0", 1), (m.Game.MatchTimer, m.Match.BallTransform.position, m.Score, m.Game.MatchHalf));
        // The pause sheet starts again at Resume and not at Leave Match, which is why the three
        // steps down are repeated next.
        Assert.Equal("Resume", player.FocusedCaption);

        // Past Controls and the Match Map; Replay last goal is greyed out without a goal.
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Press(KeyboardKey.Down, GamepadButton.LeftFaceDown);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(0.5f);
        // Back (Esc, B) is Stay too.
        Press(KeyboardKey.Escape, GamepadButton.RightFaceRight);
        player.Wait(0.5f);
        Assert.True(m.IsShown(PanelIndex.Pause));

        // Round from Resume to the camera button at the bottom, then up to Leave Match.
        Press(KeyboardKey.Up, GamepadButton.LeftFaceUp);
        Press(KeyboardKey.Up, GamepadButton.LeftFaceUp);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(0.5f);
        // Stay has the focus when the question opens, so leaving takes a deliberate step to the
        // side first.
        Press(KeyboardKey.Left, GamepadButton.LeftFaceLeft);
        Assert.Equal("Leave", player.FocusedCaption);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(0.5f);
        // Leaving counts as a 0-3 defeat and puts the match in its second half.
        Assert.Equal(("0-3", 2), (m.Score, m.Game.MatchHalf));
    }

    [Fact]
    public void Back_from_the_controls_the_pause_sheet_keeps_the_focus_on_Controls_and_a_new_pause_starts_on_Resume()
    {
        using var m = new QuickMatchDriver().KickOff();
        var player = new Player(m.headless);
        player.Wait(3f);
        player.Tap(KeyboardKey.P);
        player.Wait(0.5f);
        // One step down from Resume, where a new pause puts the focus.
        player.Tap(KeyboardKey.Down);
        Assert.Equal("Controls", player.FocusedCaption);
        player.Tap(KeyboardKey.Enter);
        player.Wait(0.5f);
        Assert.True(m.IsShown(PanelIndex.ControlsHelp));

        player.Tap(KeyboardKey.Escape);
        player.Wait(0.5f);
        Assert.True(m.IsShown(PanelIndex.Pause));
        Assert.Equal("Controls", player.FocusedCaption);

        // The first P ends the pause and the second begins a new one. The focus kept on Controls
        // lasts for the visit to the help and must not carry over to this new pause.
        player.Tap(KeyboardKey.P);
        player.Wait(1f);
        player.Tap(KeyboardKey.P);
        player.Wait(0.5f);
        Assert.Equal("Resume", player.FocusedCaption);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_full_time_sheet_waits_with_Continue_in_focus_and_a_press_on_it_goes_on(bool pad)
    {
        using var m = new QuickMatchDriver();
        // Set before the kick-off; with this choice the sheet is to stay until it is answered.
        m.Game.settings.FullTimeSheet = FullTimeSheet.WaitForMe;
        m.KickOff();
        var player = new Player(m.headless);
        m.LeaveMatch();
        // Long enough to reach the sheet and to show that it does not go on by itself.
        player.Wait(20f);
        Assert.True(m.IsShown(PanelIndex.HalfSheet));
        Assert.Equal("Continue", player.FocusedCaption);

        if (pad) player.Tap(GamepadButton.RightFaceDown);
        else player.Tap(KeyboardKey.Enter);
        player.Wait(3f);
        Assert.True(m.IsShown(PanelIndex.QuickMatch));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_match_map_is_reached_switched_and_left_by_keys_or_pad_alone(bool pad)
    {
        using var m = new QuickMatchDriver();
        // The autopilot plays the first half, so the half-time sheet comes about through a real
        // half. The wait below gives up after 400 seconds.
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        m.AdvanceUntil(() => m.headless.Scene.ui.FindButton("Second Half") is not null, 400f);
        var player = new Player(m.headless);
        void Press(KeyboardKey key, GamepadButton button)
        {
            if (pad) player.Tap(button);
            else player.Tap(key);
        }
        var map = m.headless.Game.Interface.MatchMap;
        player.Wait(0.5f);
        Assert.Equal("Second Half", player.FocusedCaption);

        // The map button is beside Second Half, so it is reached without starting the second half.
        Press(KeyboardKey.Right, GamepadButton.LeftFaceRight);
        Assert.Equal("Match Map", player.FocusedCaption);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        player.Wait(1f);
        Assert.True(map.IsOpen);
        Assert.Equal("Back", player.FocusedCaption);
        // From Back, Up reaches the row of view buttons and Left moves along it to Shots.
        Press(KeyboardKey.Up, GamepadButton.LeftFaceUp);
        Press(KeyboardKey.Left, GamepadButton.LeftFaceLeft);
        Assert.Equal("Shots", player.FocusedCaption);
        Press(KeyboardKey.Enter, GamepadButton.RightFaceDown);
        // Focus alone does not stand for the choice: the view is checked after the confirm.
        Assert.Equal(ArcadeEleven.Presentation.MatchMap.MapView.Shots, map.View);

        // Back closes the map and nothing beneath it: the half-time sheet is still shown, with the
        // focus on the button that opened the map.
        Press(KeyboardKey.Escape, GamepadButton.RightFaceRight);
        player.Wait(1f);
        Assert.False(map.IsOpen);
        Assert.True(m.IsShown(PanelIndex.HalfSheet));
        Assert.Equal("Match Map", player.FocusedCaption);
    }
}
