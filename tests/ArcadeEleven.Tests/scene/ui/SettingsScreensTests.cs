/*
 * Drives the settings, key bindings and controls help screens through a started ShellFixture and
 * checks both what the player reads and what the settings or bindings receive. Stage puts a
 * RecordingBindings into the GameSettings, a test shows panels with ShowOnly, and Named finds a
 * control by its object name. Captions come from Describe, while clicks end up in the calls list.
 * The layout tests set a window size first and read the node rectangles after it.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.SceneData.Ui;

public sealed class SettingsScreensTests
{
    /// <summary>Bindings that answer "COMMAND:SLOT" by number and remember what the screens asked of them.</summary>
    sealed class RecordingBindings : IControlBindings
    {
        /// <summary>
        /// Kept in call order. Tests compare the whole list, so an extra, missing or misplaced call
        /// fails them.
        /// </summary>
        public readonly List<string> calls = new();
        /// <summary>
        /// Slot 1 plays the unbound slot and answers with an empty string. The others give the
        /// command's number, so Pause in slot 3 reads "7:3"; renumbering GameCommand would break
        /// the expected captions.
        /// </summary>
        public string Describe(GameCommand command, int slot) => slot == 1 ? "" : $"{(int)command}:{slot}";
        /// <summary>
        /// A test sets this by hand, as Capture only records. While it is null, Waits is false for
        /// every slot.
        /// </summary>
        public (GameCommand, int)? waiting;
        public bool Waits(GameCommand command, int slot) => waiting == (command, slot);
        public void Capture(GameCommand command, int slot) => calls.Add($"capture {command} {slot}");
        public void CancelCapture() => calls.Add("cancel");
        public void ResetToDefaults() => calls.Add("reset");
    }

    /// <summary>
    /// The music volume of 0.5 is what the first test expects to find as "50%".
    /// </summary>
    static (ShellFixture f, GameSettings settings, RecordingBindings bindings) Stage()
    {
        var bindings = new RecordingBindings();
        var settings = new GameSettings { Bindings = bindings, MusicVolume = 0.5f };
        return (new ShellFixture(settings: settings).Start(), settings, bindings);
    }

    /// <summary>
    /// Inactive children are searched too, so a control on a hidden panel is found. Single throws
    /// when the name is missing or used twice for the same component type.
    /// </summary>
    static T Named<T>(ShellFixture f, string name) where T : Behaviour =>
        f.ui.Canvas.GetComponentsInChildren<T>(true).Single(c => c.gameObject.name == name);

    [Fact]
    public void The_controls_set_the_settings_and_follow_changes_made_elsewhere()
    {
        var (f, settings, _) = Stage();
        f.ShowOnly(PanelIndex.Backdrop, PanelIndex.Options);
        var music = Named<Slider>(f, "Music volume slider");
        var fullscreen = Named<Toggle>(f, "Full screen switch");
        Assert.Equal((0.5f, "50%"), (music.value, Named<Label>(f, "Music volume value").text));

        music.value = 0.3f;
        Named<Slider>(f, "Effects volume slider").value = 0f;
        // One click must leave vertical sync off, so the check relies on it being on by default.
        Named<Toggle>(f, "Vertical sync switch").Click();
        Assert.Equal((0.3f, 0f, false), (settings.MusicVolume, settings.EffectsVolume, settings.VSync));
        Assert.Equal("30%", Named<Label>(f, "Music volume value").text);

        // The setting is changed behind the switch's back and no frame is run, so the switch has
        // to follow the change itself.
        settings.Fullscreen = true;  // F11
        Assert.True(fullscreen.isOn);
    }

    [Theory]
    [InlineData(GameCommand.MoveUp, 0, "0:0")]
    [InlineData(GameCommand.Shoot, 1, "")]
    [InlineData(GameCommand.Pause, 3, "7:3")]
    [InlineData(GameCommand.FullScreen, 2, "9:2")]
    public void Each_slot_shows_what_it_holds_and_a_click_waits_for_its_new_input(GameCommand command, int slot, string caption)
    {
        var (f, _, bindings) = Stage();
        f.ShowOnly(PanelIndex.Backdrop, PanelIndex.Bindings);
        var button = Named<Button>(f, $"{command} slot {slot}");

        Assert.Equal(caption, button.Caption);
        // Stands in for a capture under way. The tick that follows gives the screen a frame to
        // show it, and only then is the button's colour read.
        bindings.waiting = (command, slot);
        f.scene.Tick(1 / 60f);
        Assert.Equal(Palette.Primary, button.GetComponent<Image>()!.color);
        button.Click();
        f.Press("Reset to Defaults");
        // Leaving the screen must cancel a capture, which is why "cancel" comes last in the
        // expected calls.
        f.Press("Back");

        Assert.Equal([$"capture {command} {slot}", "reset", "cancel"], bindings.calls);
        Assert.True(f.IsShown(PanelIndex.Options));
    }

    [Theory]
    [InlineData(new[] { PanelIndex.Backdrop, PanelIndex.MainMenu }, PanelIndex.MainMenu)]
    [InlineData(new[] { PanelIndex.MatchDisplay, PanelIndex.MatchControls, PanelIndex.Pause }, PanelIndex.Pause)]
    public void The_help_lists_the_bindings_and_goes_back_where_it_was_opened(int[] screens, int opener)
    {
        var (f, _, _) = Stage();
        f.ShowOnly(screens);

        f.Press("Controls");
        Assert.True(f.IsShown(PanelIndex.ControlsHelp));
        Assert.False(f.IsShown(opener));
        // Shoot is command 4. Slot 0 stands before the slash and slots 2 and 3 after it; the empty
        // slot 1 is left out without a stray comma.
        Assert.Equal("4:0  /  4:2, 4:3", Named<Label>(f, "Shoot bindings").text);

        f.Press("Back");
        // Both sides are sorted because only the set of panels matters, not the order they were
        // enabled in. Comparing the full set also catches a panel left open or lost on the way
        // back.
        Assert.Equal(screens.Order(), f.gui.activePanels.Order());
    }

    [Fact]
    public void Without_host_bindings_the_screens_build_and_the_slots_stay_empty()
    {
        // No settings are passed, so the screen has no bindings from the test. The click must pass
        // without an exception and leave the caption empty.
        var f = new ShellFixture().Start();
        f.ShowOnly(PanelIndex.Backdrop, PanelIndex.Bindings);
        Named<Button>(f, "Shoot slot 0").Click();
        f.Settle();
        Assert.Equal("", Named<Button>(f, "Shoot slot 0").Caption);
    }

    [Theory]
    [InlineData(1024f, 576f)]
    [InlineData(1280f, 720f)]
    [InlineData(1920f, 1080f)]
    [InlineData(3840f, 2160f)]
    [InlineData(1024f, 768f)]
    [InlineData(2560f, 1080f)]
    public void At_every_window_size_the_bindings_card_fits_and_a_tap_in_pixels_reaches_its_slot(float width, float height)
    {
        var (f, _, bindings) = Stage();
        f.ShowOnly(PanelIndex.Backdrop, PanelIndex.Bindings);
        // The size has to be set before the nodes are collected, since their rectangles are read
        // from that layout.
        f.scene.ui.SetScreen(width, height);
        var nodes = f.scene.ui.VisibleNodes().ToArray();
        // Node rectangles are in canvas units and the window is in pixels. Multiplying by the
        // scale converts them: an edge at 200 with a scale of 1.5 lies at pixel 300.
        float scale = f.scene.ui.Scale;
        // The name "Card" alone may not be unique, so the one with a Heading child is taken.
        var card = nodes.Single(n => n.gameObject.name == "Card" && n.gameObject.transform.Find("Heading") is not null).rect;
        Assert.InRange(card.x * scale, 0f, width);
        Assert.InRange((card.x + card.width) * scale, 0f, width);
        Assert.InRange(card.y * scale, 0f, height);
        Assert.InRange((card.y + card.height) * scale, 0f, height);

        var slot = nodes.Single(n => n.gameObject.name == "Pass slot 3").rect;
        // The middle of the slot in pixels. With x 100, width 40 and scale 1.5 the tap lands at
        // (100 + 20) * 1.5 = 180.
        float px = (slot.x + slot.width / 2f) * scale, py = (slot.y + slot.height / 2f) * scale;
        f.scene.ui.PointerMove(px, py);
        f.scene.ui.PointerDown(px, py);
        f.scene.ui.PointerUp(px, py);

        Assert.Equal(["capture Pass 3"], bindings.calls);
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1920f, 1080f)]
    [InlineData(1024f, 768f)]
    public void The_controls_help_keeps_every_row_its_notes_and_Back_on_its_card_and_the_card_on_the_screen(float width, float height)
    {
        var (f, _, _) = Stage();
        f.ShowOnly(PanelIndex.Backdrop, PanelIndex.ControlsHelp);
        f.scene.ui.SetScreen(width, height);
        var nodes = f.scene.ui.VisibleNodes().ToArray();
        var card = nodes.Single(n => n.gameObject.name == "Card" && n.gameObject.transform.Find("Heading")?.gameObject.GetComponent<Label>()?.text == "Controls");
        // The card and the canvas share the same units here, so no scale is applied.
        var canvas = f.scene.ui.CanvasSize;
        Assert.True(card.rect.x >= 0f && card.rect.y >= 0f && card.rect.xMax <= canvas.X && card.rect.yMax <= canvas.Y, $"{card.rect}");
        // Only direct children of the card are checked; anything nested deeper is not measured by
        // itself.
        var inside = nodes.Where(n => n.gameObject.transform.parent == card.gameObject.transform).ToArray();
        Assert.Contains(inside, n => n.gameObject.name == "Back");
        Assert.All(inside, n => Assert.True(n.rect.x >= card.rect.x && n.rect.y >= card.rect.y && n.rect.xMax <= card.rect.xMax
            && n.rect.yMax <= card.rect.yMax, $"{n.gameObject.name} {n.rect} outside {card.rect}"));
    }
}
