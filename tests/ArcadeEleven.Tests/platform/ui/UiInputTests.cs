using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform.Ui;

public sealed class UiInputTests
{
    [Theory]
    [InlineData(false, 160f, 130f, "play")]   // the hidden pop-up's "Yes" lies here but is not there
    [InlineData(true, 160f, 130f, "yes")]     // the topmost control wins
    [InlineData(true, 120f, 110f, "play")]    // beside "Yes" the pop-up leaves the menu reachable
    [InlineData(false, 115f, 115f, "play")]   // the icon inside a button counts as the button
    [InlineData(false, 270f, 120f, "play")]   // the locked button on top is passed over
    [InlineData(false, 400f, 120f, null)]     // under the locked button lies only the menu's backdrop
    [InlineData(false, 750f, 120f, "right")]
    [InlineData(true, 750f, 120f, null)]      // the pop-up's shade covers "Right"
    public void The_pointer_reaches_the_topmost_visible_interactable_control(
        bool popupShown, float x, float y, string? expected)
    {
        var screen = new UiScreen(popupShown);
        screen.Move(x, y);
        Assert.Equal(expected, screen.scene.ui.HoveredButton?.name);
    }

    [Theory]
    [InlineData(false, true)]
    // The pop-up's shade lies over it: found, but not pressable.
    [InlineData(true, false)]
    public void A_button_can_be_pressed_only_with_nothing_over_it(bool popupShown, bool pressable)
    {
        var screen = new UiScreen(popupShown);

        Assert.NotNull(screen.scene.ui.FindButton("Right"));
        Assert.Equal(pressable, screen.scene.ui.CanPress("Right"));
    }

    [Fact]
    public void Press_drags_once_a_frame_while_held_and_clicks_only_when_released_over_the_button()
    {
        var screen = new UiScreen();
        var ui = screen.scene.ui;

        screen.Down(160, 130);
        screen.Tick();
        screen.Tick();
        Assert.Same(screen.play, ui.PressedButton);
        screen.Move(1000, 600);
        screen.Tick();
        screen.Up(1000, 600);
        Assert.Null(ui.PressedButton);

        screen.Down(160, 130);
        screen.Up(160, 130);

        Assert.Equal(new[]
        {
            "press play", "drag play", "drag play", "drag play", "release play",
            "press play", "release play", "click play",
        }, screen.log);
    }

    [Fact]
    public void A_slider_follows_the_pointer_across_it_and_a_toggle_flips_on_a_click_over_it()
    {
        var screen = new UiScreen();
        var values = new List<float>();
        var flips = new List<bool>();
        screen.slider.onValueChanged += values.Add;
        screen.toggle.onValueChanged += flips.Add;

        screen.Down(200, 420);
        screen.Move(900, 420);
        screen.Tick();
        screen.Tick();
        screen.Up(900, 420);
        screen.Down(110, 510);
        screen.Up(110, 510);
        screen.Down(110, 510);
        screen.Up(600, 600);

        Assert.Equal(new[] { 0.25f, 1f }, values);
        Assert.Equal(new[] { true }, flips);
    }

    [Theory]
    [InlineData("play", false, "play")]
    [InlineData("PLAY", false, "play")]   // any case
    [InlineData("ock", false, null)]      // "Locked" is not interactable
    [InlineData("yes", false, null)]      // on a hidden panel
    [InlineData("yes", true, "yes")]
    [InlineData("y", true, "play")]       // the first in draw order
    public void FindButton_matches_part_of_a_visible_caption(string text, bool popupShown, string? expected)
    {
        var screen = new UiScreen(popupShown);
        Assert.Equal(expected, screen.scene.ui.FindButton(text)?.name);
    }

    [Fact]
    public void FindButton_takes_the_caption_that_is_the_text_over_an_earlier_one_that_holds_it()
    {
        var screen = new UiScreen();
        // As "BACKSPACE" stands before "Back" on the key bindings card.
        screen.play.gameObject.GetComponentInChildren<Label>()!.text = "Playback";
        screen.right.gameObject.GetComponentInChildren<Label>()!.text = "Play";
        Assert.Equal("right", screen.scene.ui.FindButton("play")?.name);
        Assert.Equal("play", screen.scene.ui.FindButton("playb")?.name);
    }

    [Fact]
    public void Click_taps_the_button_it_finds_and_names_the_caption_it_cannot_find()
    {
        var screen = new UiScreen();
        screen.scene.ui.Click("Right");
        Assert.Equal(new[] { "press right", "release right", "click right" }, screen.log);

        var error = Assert.Throws<InvalidOperationException>(() => screen.scene.ui.Click("Yes"));
        Assert.Contains("\"Yes\"", error.Message);
    }
}
