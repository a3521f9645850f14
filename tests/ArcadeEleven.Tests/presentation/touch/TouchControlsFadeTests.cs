/*
 * Drives a headless quick match to check when the on-screen controls give way to the command
 * strip. Stage starts the match, looks up the shoot button and the strip, and feeds keyboard
 * frames; the tests then compare what is drawn with the setting and the last device used.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.Touch;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Presentation.Touch;

/// <summary>The pointer's controls step aside for keyboard play and come back for the mouse; only the drawing changes.</summary>
public sealed class TouchControlsFadeTests
{
    const int FramesPerSecond = 60;

    sealed class Stage : IDisposable
    {
        public readonly QuickMatchDriver driver = new QuickMatchDriver().KickOff();
        public UiInput Ui => driver.headless.Scene.ui;
        public GameSettings Settings => driver.headless.Scene.FindAll<TouchControlsFade>().Single().settings;
        public GameObject Shoot => driver.headless.Game.Interface.Controls.Shoot.gameObject;
        public GameObject Strip => driver.headless.Scene.Find("Command strip")!;

        /// <summary>
        /// Asks the interface which nodes are visible instead of reading the active flag, because a
        /// faded control stays active in the hierarchy.
        /// </summary>
        public bool Drawn(GameObject go) => Ui.VisibleNodes().Any(n => n.gameObject == go);

        /// <summary>Frames of play with a key held on each.</summary>
        public void PlayWithKeys(float seconds)
        {
            for (int frame = 0; frame < seconds * FramesPerSecond; frame++)
            {
                // Key use is reported before each tick so that no frame passes without it; 1.5
                // seconds makes 90 such frames.
                Ui.KeysUsed();
                driver.headless.Tick();
            }
        }

        public void Dispose() => driver.Dispose();
    }

    [Fact]
    public void Keyboard_play_hides_the_touch_controls_and_a_mouse_move_brings_them_back()
    {
        using var stage = new Stage();
        var ui = stage.Ui;
        stage.driver.headless.Tick(30);
        // Taken while the button is still drawn: once it is hidden it is no longer among the
        // visible nodes and Single would throw.
        var shootRect = ui.VisibleNodes().Single(n => n.gameObject == stage.Shoot).rect;
        var shootCentre = shootRect.min + new System.Numerics.Vector2(shootRect.width, shootRect.height) / 2f;
        Assert.True(stage.Drawn(stage.Shoot));
        Assert.False(stage.Drawn(stage.Strip));

        // Stops half a second short of the limit. The next 1.5 seconds carry the total one second
        // past it, so the two checks bracket the limit.
        stage.PlayWithKeys(TouchControlsFade.HideAfterSeconds - 0.5f);
        Assert.True(stage.Drawn(stage.Shoot));

        stage.PlayWithKeys(1.5f);
        Assert.False(stage.Drawn(stage.Shoot));
        // Hidden means not drawn and not hit by the pointer, while the object stays active and the
        // match still accepts commands.
        Assert.Null(ui.HitTest(shootCentre));
        Assert.True(stage.Shoot.activeInHierarchy);
        Assert.True(stage.driver.Match.AcceptsCommands);
        Assert.True(stage.Drawn(stage.Strip));
        var caption = stage.Strip.transform.Find("Shoot command")!.gameObject.GetComponent<Label>()!;
        Assert.Equal(stage.driver.Label(28), caption.text);

        ui.PointerMove(5f, 5f);
        stage.driver.headless.Tick(15);
        Assert.True(stage.Drawn(stage.Shoot));
        Assert.Same(stage.driver.headless.Game.Interface.Controls.Shoot, ui.HitTest(shootCentre));
        Assert.False(stage.Drawn(stage.Strip));
    }

    [Theory]
    [InlineData(OnScreenControls.Always, true)]
    [InlineData(OnScreenControls.Off, false)]
    public void The_setting_can_keep_them_up_or_away_whatever_the_device(OnScreenControls mode, bool shown)
    {
        using var stage = new Stage();
        stage.Settings.OnScreenControls = mode;
        stage.PlayWithKeys(TouchControlsFade.HideAfterSeconds + 1f);
        Assert.Equal(shown, stage.Drawn(stage.Shoot));
        stage.Ui.PointerMove(5f, 5f);
        stage.driver.headless.Tick(30);
        Assert.Equal(shown, stage.Drawn(stage.Shoot));
        // The strip is the exact counterpart of the button: shown when the setting keeps the
        // button away, absent when it keeps it up.
        Assert.Equal(!shown, stage.Drawn(stage.Strip));
    }
}
