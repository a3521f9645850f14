using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.Touch;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>The mouse steers with the on-screen stick through the same input layer the keys take.</summary>
public sealed class TouchStickTests : IDisposable
{
    readonly QuickMatchDriver driver = new QuickMatchDriver().KickOff();
    readonly InputLayer input = new();
    readonly FrameControls controls;
    readonly HashSet<KeyboardKey> held = new();

    public TouchStickTests()
    {
        controls = new FrameControls(driver.headless.Scene, driver.headless.Game.Interface, new GameSettings(),
            new BindingEditor(ControlBindings.Defaults()));
        // The match controls finish fading in.
        Frames(30);
    }

    public void Dispose() => driver.Dispose();

    UiInput Ui => driver.headless.Scene.ui;
    Joystick General => driver.headless.Scene.joysticks.Get("General");
    Vector2 Steer => new(General.Horizontal, General.Vertical);

    /// <summary>The zone's centre and radius on the canvas (one window pixel per canvas unit here).</summary>
    (Vector2 centre, float radius) Zone()
    {
        var rect = driver.headless.Scene.Find("Joystick zone")!.GetComponent<UiRect>()!.Rect;
        return (rect.min + new Vector2(rect.width, rect.height) / 2f, rect.width / 2f);
    }

    /// <summary>One frame as the window runs it: keys, then the pointer, then the tick.</summary>
    void Frame(Action? pointer = null)
    {
        input.BeginFrame(held.Contains);
        controls.Apply(input);
        pointer?.Invoke();
        driver.headless.Tick();
    }

    void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    [Theory]
    // Where the pointer goes down and drags to, from the zone's centre in radii (down the screen positive).
    [InlineData(0.5f, 0f, 0.5f, 0f)]
    [InlineData(0f, -0.5f, 0f, 0.5f)]          // up the screen is up the stick
    [InlineData(0.3f, 0.4f, 0.3f, -0.4f)]
    [InlineData(3f, -4f, 0.6f, 0.8f)]          // past the rim: full lean, same direction
    public void A_drag_in_the_zone_leans_the_stick_towards_the_pointer_and_letting_go_centres_it(float dx, float dy, float h, float v)
    {
        Assert.True(General.Enabled);
        var (centre, radius) = Zone();
        var to = centre + new Vector2(dx, dy) * radius;
        Frame(() => Ui.PointerDown(centre.X + 4f, centre.Y));
        Frame(() => Ui.PointerMove(to.X, to.Y));
        Frames(2);
        Assert.Equal(h, Steer.X, 3);
        Assert.Equal(v, Steer.Y, 3);

        Frame(() => Ui.PointerUp(to.X, to.Y));
        Frame();
        Assert.Equal(Vector2.Zero, Steer);
    }

    [Fact]
    public void Keys_that_lean_win_over_a_held_stick_and_hand_it_back_when_let_go()
    {
        var (centre, radius) = Zone();
        Frame(() => Ui.PointerDown(centre.X - radius / 2f, centre.Y));
        Frames(2);
        Assert.Equal(new Vector2(-0.5f, 0f), Steer);

        held.Add(KeyboardKey.Up);
        Frames(2);
        Assert.Equal(new Vector2(0f, 1f), Steer);

        held.Clear();
        Frames(2);
        Assert.Equal(new Vector2(-0.5f, 0f), Steer);
    }

    [Fact]
    public void A_press_in_the_zone_hidden_after_keyboard_play_shows_it_and_steers_at_once()
    {
        var (centre, radius) = Zone();
        held.Add(KeyboardKey.Right);
        Frames((int)((TouchControlsFade.HideAfterSeconds + 1f) * 60f));
        held.Clear();
        Frames(2);
        Assert.Equal(0f, Ui.TouchOpacity);

        Frame(() => Ui.PointerDown(centre.X, centre.Y - radius / 2f));
        Frame();
        Assert.Equal(1f, Ui.TouchOpacity);
        Assert.Equal(new Vector2(0f, 0.5f), Steer);
    }

    [Fact]
    public void With_the_on_screen_controls_off_a_press_where_the_zone_would_be_steers_nothing()
    {
        driver.headless.Scene.FindAll<TouchControlsFade>().Single().settings.OnScreenControls = OnScreenControls.Off;
        Frames(60);
        var (centre, radius) = Zone();
        Frame(() => Ui.PointerDown(centre.X + radius / 2f, centre.Y));
        Frames(2);
        Assert.Equal(Vector2.Zero, Steer);
    }
}
