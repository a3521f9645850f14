/*
 * Tests the script language in two stages: ScriptParser turns text into numbered commands, and
 * ScriptPlayer carries them out against an IScriptTarget, one call of Frame per game frame. The
 * target here is RecordingTarget, which notes clicks, shots and the quit but holds a real
 * InputLayer, so scripted keys and pads are read back the way the game reads them. Where input is
 * checked, the player's Frame comes first and Input.BeginFrame second, so that a line's key counts
 * in the same frame. The player is built with a step of 1/60 s, and waits are counted in such
 * frames: 0.05 s is 3 of them.
 */
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Tests.Platform.Ui;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_reads_every_command_and_skips_comments_and_blank_lines()
    {
        var script = ScriptParser.Parse("walk.txt", """
            # open the menu

            wait 0.5
            click  Quick match now
            press space
            release KEY_LEFT_SHIFT
            hold KP_0 1.5
            stick -1 0.25
            drag 158 562.5
            drop
            screenshot shots/menu one.png
            quit
            """);

        Assert.Equal(
            [
                new ScriptLine(3, new ScriptCommand.Wait(0.5f)),
                new ScriptLine(4, new ScriptCommand.Click("Quick match now")),
                new ScriptLine(5, new ScriptCommand.Press(KeyboardKey.Space)),
                new ScriptLine(6, new ScriptCommand.Release(KeyboardKey.LeftShift)),
                new ScriptLine(7, new ScriptCommand.Hold(KeyboardKey.Kp0, 1.5f)),
                new ScriptLine(8, new ScriptCommand.Stick(-1f, 0.25f)),
                new ScriptLine(9, new ScriptCommand.Drag(158f, 562.5f)),
                new ScriptLine(10, new ScriptCommand.Drop()),
                new ScriptLine(11, new ScriptCommand.Screenshot("shots/menu one.png")),
                new ScriptLine(12, new ScriptCommand.Quit()),
            ],
            script.Lines);
    }

    /// <summary>
    /// NaN is refused as a number though a float parser would take it. Numbers are also checked for
    /// range: a wait may not be negative, and 2 is too far for a stick.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("wait NaN", "'NaN' is not a number")]
    [InlineData("wait -1", "negative")]
    [InlineData("wait", "wait takes 1 argument, found 0")]
    [InlineData("stick 0.5", "stick takes 2 arguments, found 1")]
    [InlineData("stick 2 0", "outside the stick's range")]
    [InlineData("press SPACEBAR", "unknown key 'SPACEBAR'")]
    [InlineData("hold F11 ages", "'ages' is not a number")]
    [InlineData("click", "click needs the text of a button")]
    [InlineData("wait-for 5", "wait-for needs seconds and the text of a button")]
    [InlineData("quit now", "quit takes 0 arguments")]
    [InlineData("drag 158", "drag takes 2 arguments, found 1")]
    [InlineData("drag here 3", "'here' is not a number")]
    [InlineData("drop it", "drop takes 0 arguments")]
    public void A_bad_line_stops_the_whole_script_naming_file_line_and_problem(string badLine, string problem)
    {
        // The bad line is the third, after a valid command and a comment. Parsing throws as a
        // whole, so none of the lines before it can be played.
        var error = Assert.Throws<ScriptException>(() => ScriptParser.Parse("walk.txt", $"wait 1\n# fine so far\n{badLine}\nquit\n"));
        Assert.StartsWith("walk.txt:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Waits_and_holds_count_frames_and_scripted_keys_reach_the_input_like_device_keys()
    {
        var target = new RecordingTarget();
        var player = new ScriptPlayer(ScriptParser.Parse("keys.txt", """
            press SPACE
            wait 0.05
            release SPACE
            hold A 0.05
            stick 0.5 -1
            screenshot end.png
            quit
            """), 1f / 60f);

        var frames = new List<string>();
        // The limit of 12 only keeps a script that never quits from looping forever; this one ends
        // after 8 frames.
        for (int frame = 0; frame < 12 && !target.quit; frame++)
        {
            player.Frame(target);
            target.Input.BeginFrame(key => key == KeyboardKey.Enter && frame == 1); // a real key, on one frame
            var down = new[] { KeyboardKey.Space, KeyboardKey.A, KeyboardKey.Enter }.Where(target.Input.IsDown);
            // Trim removes the gap left at the front when no key is down and at the end while
            // there is no shot.
            frames.Add($"{string.Join("+", down)} {ControlBindings.Defaults().Stick(target.Input, default)} {string.Join(",", target.shots)}".Trim());
        }

        Assert.Equal(
            [
                "Space <0, 0>",
                "Space+Enter <0, 0>",
                "Space <0, 0>",
                "A <-1, 0>",         // three frames of 1/60 s after the press, SPACE is up and the hold begins;
                "A <-1, 0>",         // a held A steers, as it would from the keyboard
                "A <-1, 0>",
                "<0.5, -1> end.png", // the hold ends, the stick moves, the shot is taken
                "<0.5, -1> end.png", // and the quit waits for the next frame, as every line after a shot does
            ],
            frames);
        Assert.True(player.Finished);
    }

    /// <summary>
    /// Each tap takes two frames, one down and one up. Without the frame of rest, two taps of ENTER
    /// in a row would look like one key held down. Button names may contain a space and ignore
    /// case, as "D-PAD UP" and "a" show.
    /// </summary>
    [Fact]
    public void Taps_press_for_one_frame_and_rest_for_one_so_the_same_key_or_button_tapped_twice_is_pressed_twice()
    {
        var script = ScriptParser.Parse("pad.txt", """
            tap ENTER
            tap ENTER
            button D-PAD UP
            button a
            padstick -1 0.5
            expect Play
            """);
        Assert.Equal(
            [
                new ScriptCommand.Tap(KeyboardKey.Enter),
                new ScriptCommand.Tap(KeyboardKey.Enter),
                new ScriptCommand.Button(GamepadButton.LeftFaceUp),
                new ScriptCommand.Button(GamepadButton.RightFaceDown),
                new ScriptCommand.PadStick(-1f, 0.5f),
                new ScriptCommand.Expect("Play"),
            ],
            script.Lines.Select(l => l.Command));

        var target = new RecordingTarget { buttons = ["Play"] };
        var player = new ScriptPlayer(script, 1f / 60f);
        var presses = new List<string>();
        for (int frame = 0; frame < 10; frame++)
        {
            player.Frame(target);
            target.Input.BeginFrame(_ => false);
            if (target.Input.WasPressed(KeyboardKey.Enter)) presses.Add($"{frame}: ENTER");
            foreach (var button in PadButtonNames.All)
                if (target.Input.WasPressed(button)) presses.Add($"{frame}: {PadButtonNames.NameOf(button)}");
        }
        // Four taps of two frames each start on frames 0, 2, 4 and 6.
        Assert.Equal(["0: ENTER", "2: ENTER", "4: D-PAD UP", "6: A"], presses);
        // Read after the last frame: the stick keeps its lean once the script has run out of
        // lines.
        Assert.Equal(new System.Numerics.Vector2(-1f, 0.5f), target.Input.PadStick);
        Assert.True(player.Finished);
    }

    /// <summary>
    /// Clicks and shots take no time of their own, but a shot ends its frame. So frame 0 clicks
    /// Play and takes one.png, frame 1 clicks Highlights and takes two.png, and frame 2 only quits.
    /// If the player ran on past a shot, Highlights would already be clicked in the first picture.
    /// </summary>
    [Fact]
    public void A_screenshot_is_the_frame_before_the_next_lines_input()
    {
        var script = ScriptParser.Parse("shot.txt", "click Play\nscreenshot one.png\nclick Highlights\nscreenshot two.png\nquit");
        var target = new RecordingTarget { buttons = ["Play", "Highlights"] };
        var player = new ScriptPlayer(script, 1f / 60f);
        var frames = new List<string>();
        for (int frame = 0; frame < 4 && !target.quit; frame++)
        {
            player.Frame(target);
            frames.Add($"{string.Join("+", target.clicks)} | {string.Join("+", target.shots)}");
        }
        // Each picture is taken (drawn) in a frame whose input stops at its line.
        Assert.Equal(["Play | one.png", "Play+Highlights | one.png+two.png", "Play+Highlights | one.png+two.png"], frames);
        Assert.True(target.quit);
    }

    /// <summary>
    /// Pads are numbered from 1 in a script and from 0 in the code, so "pad 2" becomes index 1. The
    /// pad lines yield the same Button and PadStick commands as the plain ones, with the pad's
    /// index added.
    /// </summary>
    [Fact]
    public void A_pad_line_presses_and_leans_that_pad_alone()
    {
        var script = ScriptParser.Parse("pads.txt", "pad 2 press A\npad 3 stick 0 -1\npad 4 unplug\nexpect Play\n");
        Assert.Equal(
            [
                new ScriptCommand.Button(GamepadButton.RightFaceDown, 1),
                new ScriptCommand.PadStick(0f, -1f, 2),
                new ScriptCommand.PadPlug(3, false),
                new ScriptCommand.Expect("Play"),
            ],
            script.Lines.Select(l => l.Command));

        var target = new RecordingTarget { buttons = ["Play"] };
        var player = new ScriptPlayer(script, 1f / 60f);
        var pressed = new List<(int, int)>();
        for (int frame = 0; frame < 4; frame++)
        {
            player.Frame(target);
            target.Input.BeginFrame(_ => false);
            for (int pad = 0; pad < Gamepads.MaxPads; pad++)
                if (target.Input.WasPressed(pad, GamepadButton.RightFaceDown)) pressed.Add((frame, pad));
        }
        // One press in four frames, on index 1 alone: the button is let go by itself, as with a
        // tap.
        Assert.Equal([(0, 1)], pressed);
        Assert.Equal(new System.Numerics.Vector2(0f, -1f), target.Input.StickOf(2));
        Assert.Equal(System.Numerics.Vector2.Zero, target.Input.StickOf(1));
        // No device is attached in this test, yet the pads count as plugged in until a line
        // unplugs them; only index 3, the script's pad 4, is out.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, Gamepads.MaxPads).Select(target.Input.Plugged));
    }

    /// <summary>
    /// A pad line with too few or too many words gets the general message on how pad is used, while
    /// an unknown button is named.
    /// </summary>
    [Theory]
    [InlineData("pad 5 press A", "pad takes a pad number from 1 to 4")]
    [InlineData("pad 1 press TRIANGLE", "unknown gamepad button 'TRIANGLE'")]
    [InlineData("pad 2 stick 0", "pad takes a pad number")]
    [InlineData("pad 2 unplug now", "pad takes a pad number")]
    [InlineData("button TRIANGLE", "unknown gamepad button 'TRIANGLE'")]
    [InlineData("padstick 0 3", "outside the stick's range")]
    [InlineData("expect", "expect needs the text")]
    [InlineData("tap", "tap takes 1 argument")]
    public void A_bad_pad_or_expect_line_stops_the_script(string badLine, string problem) =>
        Assert.Contains(problem, Assert.Throws<ScriptException>(() => ScriptParser.Parse("pad.txt", badLine)).Message);

    /// <summary>
    /// "play" finds "Play" because the target ignores case. Expect takes no time when it succeeds,
    /// so both lines run, and the second fails, within a single frame.
    /// </summary>
    [Fact]
    public void An_expected_text_not_on_screen_stops_the_run_at_its_line()
    {
        var target = new RecordingTarget { buttons = ["Play"] };
        var player = new ScriptPlayer(ScriptParser.Parse("menu.txt", "expect play\nexpect Settings\n"), 1f / 60f);
        var error = Assert.Throws<ScriptException>(() => player.Frame(target));
        Assert.Equal("menu.txt:2: no label on screen shows \"Settings\"", error.Message);
    }

    /// <summary>
    /// The scripted pointer goes through PointerRouting to a real interface with a slider and a
    /// button named right. While the script holds the pointer, the real mouse is shut out; after
    /// the drop it works again.
    /// </summary>
    [Fact]
    public void A_scripted_drag_presses_moves_and_lets_go_on_the_pointer_path_while_the_mouse_waits()
    {
        var screen = new UiScreen();
        var target = new RecordingTarget();
        var routing = new PointerRouting();
        var player = new ScriptPlayer(ScriptParser.Parse("drag.txt", """
            drag 150 420
            wait 0.05
            drag 400 420
            wait 0.05
            drop
            wait 0.05
            """), 1f / 60f);

        var seen = new List<string>();
        for (int frame = 0; frame < 12; frame++)
        {
            // The order within a frame matters: the script moves its pointer, routing chooses
            // between it and the mouse, and then the interface ticks with the result.
            player.Frame(target);
            // A real click on Right, every frame: the interface takes it only once the script has let go.
            bool press = frame % 2 == 0;
            // The mouse presses on even frames and releases on odd ones. WindowScale turns the
            // interface's coordinates into window coordinates.
            routing.Frame(screen.scene.ui, target.Input, new MouseFrame(new(800f * UiScreen.WindowScale, 140f * UiScreen.WindowScale), press, !press));
            screen.Tick();
            seen.Add($"{screen.slider.value:0.###} {screen.scene.ui.Pressed?.name}".Trim());
        }

        // Each drag with its wait fills 3 frames. Moving from x 150 to 400 takes the value from
        // 0.125 to 0.75, which fits a track from 100 to 500. Frame 6 is the drop, and the mouse's
        // press on that same frame is not taken; its next one, on frame 8, is the first to reach
        // the right button.
        Assert.Equal(
            [
                "0.125 slider", "0.125 slider", "0.125 slider",
                "0.75 slider", "0.75 slider", "0.75 slider",
                "0.75",                          // let go where it was
                "0.75", "0.75 right", "0.75", "0.75 right", "0.75",
            ],
            seen);
        Assert.Contains("click right", screen.log);
    }

    [Fact]
    public void A_click_on_a_button_that_is_not_there_stops_the_run_at_its_line()
    {
        var target = new RecordingTarget { buttons = ["Play"] };
        var player = new ScriptPlayer(ScriptParser.Parse("menu.txt", "click play\nwait 1\nclick Settings\n"), 1f / 60f);

        player.Frame(target);
        Assert.Equal(["play"], target.clicks);
        var error = Assert.Throws<ScriptException>(() => { for (int i = 0; i < 61; i++) player.Frame(target); });
        Assert.Equal("menu.txt:3: no visible, interactable button shows \"Settings\"", error.Message);
    }

    /// <summary>
    /// The first limit, 0.1 s, is 6 frames, and the button appears after 4, in time. The script
    /// goes on in the very frame that finds it, which is why one more call already records the
    /// click. The second limit of 3 frames then runs out, as Back never shows.
    /// </summary>
    [Fact]
    public void Wait_for_holds_the_script_until_its_button_shows_and_stops_the_run_when_it_never_does()
    {
        var target = new RecordingTarget();
        var player = new ScriptPlayer(ScriptParser.Parse("full-time.txt", "wait-for 0.1 Watch All\nclick Watch All\nwait-for 0.05 Back\n"), 1f / 60f);

        for (int frame = 0; frame < 4; frame++) player.Frame(target);
        Assert.Empty(target.clicks);
        target.buttons = ["Watch All"];
        player.Frame(target);
        Assert.Equal(["Watch All"], target.clicks);
        var error = Assert.Throws<ScriptException>(() => { for (int i = 0; i < 5; i++) player.Frame(target); });
        Assert.Equal("full-time.txt:3: no button showed \"Back\" within 0.05 s", error.Message);
    }

    /// <summary>
    /// Compose with no script and only a picture's name makes a script of its own that waits,
    /// shoots and quits.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void A_bare_screenshot_waits_for_the_screens_to_settle_then_half_a_second_more(int unsettledFrames)
    {
        var target = new RecordingTarget { settled = false };
        var player = new ScriptPlayer(ScriptedRun.Compose(null, "menu.png")!, 1f / 60f);

        int frame = 0;
        // The counter goes up after the quitting frame too, so it ends as the number of frames
        // played. With 90 unsettled frames the pause covers 90 to 119, the shot is on 120 and the
        // quit on 121, which gives 122.
        for (; !target.quit; frame++)
        {
            Assert.True(frame < 1000, "the shot never came");
            target.settled = frame >= unsettledFrames;
            player.Frame(target);
        }

        Assert.Equal(["menu.png"], target.shots);
        // Half a second of frames, the shot's own frame, then the quit.
        Assert.Equal(unsettledFrames + 32, frame);
    }

    [Fact]
    public void Screens_that_never_settle_stop_a_bare_screenshot_with_a_plain_message()
    {
        var target = new RecordingTarget { settled = false };
        var player = new ScriptPlayer(ScriptedRun.Compose(null, "menu.png")!, 1f / 60f);

        // 1000 frames are about 16.7 s, so the player has to give up sooner than that. No picture
        // may be left behind when it does.
        var error = Assert.Throws<ScriptException>(() => { for (int i = 0; i < 1000; i++) player.Frame(target); });

        Assert.Contains("still changing", error.Message);
        Assert.Empty(target.shots);
    }

    /// <summary>
    /// Stands in for the game: what is on screen is just the `buttons` list, which a test may
    /// replace between frames.
    /// </summary>
    sealed class RecordingTarget : IScriptTarget
    {
        public string[] buttons = [];
        public readonly List<string> clicks = new();
        public readonly List<string> shots = new();
        public bool quit;
        public bool settled = true;

        public InputLayer Input { get; } = new();
        public bool ScreensSettled => settled;

        /// <summary>
        /// Any part of a button's text is enough, in upper or lower case.
        /// </summary>
        public bool Shows(string text) => buttons.Any(b => b.Contains(text, StringComparison.OrdinalIgnoreCase));

        /// <summary>
        /// False tells the player that no such button shows, which it turns into a ScriptException
        /// with the line. The text is kept as the script wrote it, so a click on "play" is recorded
        /// as "play", not "Play".
        /// </summary>
        public bool Click(string text)
        {
            if (!Shows(text)) return false;
            clicks.Add(text);
            return true;
        }

        /// <summary>
        /// Labels and buttons share one list here, so a test of `expect` fills `buttons` as well.
        /// </summary>
        public bool ShowsLabel(string text) => Shows(text);
        public string Focused => buttons.FirstOrDefault() ?? "";
        public void Screenshot(string file) => shots.Add(file);
        /// <summary>
        /// Only a flag: the test's own loop has to look at it and stop.
        /// </summary>
        public void Quit() => quit = true;
    }
}
