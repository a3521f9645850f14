/*
 * Drives MatchCommandKeys one frame at a time against a headless quick match and checks what the
 * held or pressed keys do to shooting and pausing. A test hands Frame the input for that frame and
 * ticks the game where a change needs time to show. Pausing is read from the time scale, 0 when
 * paused and 0.85 when running, and from panel 29.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>Keys reach the match through the on-screen buttons, as taps would.</summary>
public sealed class MatchCommandKeysTests
{
    /// <summary>
    /// The frame with no key down, from which the other inputs are made. Passing it after a held
    /// key counts as letting go.
    /// </summary>
    static readonly CommandInput Nothing = new(false, false, false, false);

    [Fact]
    public void Holding_shoot_counts_one_drag_a_frame_and_arms_the_shot_on_release()
    {
        using var driver = new QuickMatchDriver().KickOff();
        driver.headless.Tick(30); // the controls fade in
        var ui = driver.headless.Game.Interface;
        var keys = new MatchCommandKeys(ui.Controls, ui.Resume, driver.Match);
        // Gives the ball to a home player by hand, so the test need not play until that happens.
        driver.Match.IsHomeBall = true;
        driver.Match.LastPlayerTouch = driver.Match.HomeTeamPlayers[10];

        // Eight held frames are expected to count 7, one fewer than the frames held.
        for (int frame = 0; frame < 8; frame++) keys.Frame(Nothing with { Shoot = true });
        keys.Frame(Nothing);

        Assert.Equal(7, driver.Match.User.shootCount);
        Assert.True(driver.Match.User.IsShootPending);
    }

    [Fact]
    public void The_pause_key_pauses_and_resumes_and_keys_do_nothing_off_the_pitch()
    {
        using var driver = new QuickMatchDriver();
        var ui = driver.headless.Game.Interface;
        var keys = new MatchCommandKeys(ui.Controls, ui.Resume, driver.Match);
        // Before kick-off neither key may act, so the time scale stays at its running value.
        keys.Frame(Nothing with { PausePressed = true, Shoot = true });
        Assert.Equal(0.85f, driver.headless.Scene.time.timeScale);
        Assert.False(keys.Live);

        driver.KickOff();
        driver.headless.Tick(30);
        keys.Frame(Nothing with { PausePressed = true });
        driver.headless.Tick(30);
        Assert.Equal(0f, driver.headless.Scene.time.timeScale);
        Assert.True(driver.IsShown(29));

        // The same key resumes, and the time scale is back at once, without a tick in between.
        keys.Frame(Nothing with { PausePressed = true });
        Assert.Equal(0.85f, driver.headless.Scene.time.timeScale);
    }

    [Fact]
    public void Going_to_the_background_pauses_a_running_match_once_and_nothing_on_the_menus()
    {
        using var driver = new QuickMatchDriver();
        var ui = driver.headless.Game.Interface;
        var keys = new MatchCommandKeys(ui.Controls, ui.Resume, driver.Match);
        keys.PauseIfLive();
        driver.headless.Tick(30);
        Assert.False(driver.IsShown(29));

        driver.KickOff();
        driver.headless.Tick(30);
        // The second call must leave the match paused; if it worked as a toggle, it would resume
        // play.
        keys.PauseIfLive();
        keys.PauseIfLive();
        driver.headless.Tick(30);
        Assert.Equal(0f, driver.headless.Scene.time.timeScale);
        Assert.True(driver.IsShown(29));

        // Coming back leaves the match paused until the player resumes it.
        keys.Frame(Nothing with { PausePressed = true });
        Assert.Equal(0.85f, driver.headless.Scene.time.timeScale);
    }
}
