using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>The key that skips the introduction skips it and nothing more, even when it is also the shoot key.</summary>
public sealed class IntroSkipKeysTests
{
    [Theory]
    [InlineData(KeyboardKey.Space)]
    [InlineData(KeyboardKey.Enter)]
    public void A_confirm_key_held_through_the_skip_starts_no_shot(KeyboardKey key)
    {
        using var driver = new QuickMatchDriver();
        var input = new InputLayer();
        var controls = new FrameControls(driver.headless.Scene, driver.headless.Game.Interface, new GameSettings(), new BindingEditor(ControlBindings.Defaults()));
        void Frame(bool held)
        {
            if (held) input.Press(key);
            else input.Release(key);
            input.BeginFrame(_ => false);
            controls.Apply(input);
            driver.headless.Tick();
        }
        driver.headless.Click("Play");
        driver.Advance(2f);

        for (int frame = 0; frame < 20; frame++) Frame(held: true);
        Assert.False(driver.Game.IntroRunning);
        Assert.True(driver.Match.PlayingMatch);
        Frame(held: false);
        Assert.False(driver.Match.User.IsShootPending);

        // Let go and pressed again, the same key is the shoot key once more.
        driver.Match.IsHomeBall = true;
        driver.Match.LastPlayerTouch = driver.Match.HomeTeamPlayers[10];
        for (int frame = 0; frame < 5; frame++) Frame(held: true);
        Frame(held: false);
        Assert.Equal(key == KeyboardKey.Space, driver.Match.User.IsShootPending);
    }
}
