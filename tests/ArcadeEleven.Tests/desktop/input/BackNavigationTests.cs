using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Tests.SceneData.Ui;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.Desktop.Input;

public sealed class BackNavigationTests
{
    [Theory]
    [InlineData(new[] { 1, 6 }, true, true, new[] { 1, 2 })]        // quick match: back to the main menu
    [InlineData(new[] { 1, 3 }, true, true, new[] { 1, 2 })]        // settings too
    [InlineData(new[] { 1, 32 }, true, true, new[] { 1, 3 })]       // sound and display: back to the settings
    [InlineData(new[] { 1, 33 }, true, true, new[] { 1, 32 })]      // the bindings: back to sound and display
    [InlineData(new[] { 1, 34 }, true, true, new[] { 1, 2 })]       // the help, opened from the main menu
    [InlineData(new[] { 1, 6 }, false, false, new[] { 1, 6 })]      // no key, no change
    [InlineData(new[] { 13, 17 }, true, false, new[] { 13, 17 })]   // a match in play has no way back: nothing happens
    public void The_back_key_presses_the_way_back_of_the_screen_in_front(int[] screens, bool keyPressed, bool pressed, int[] shownAfter)
    {
        var f = new ShellFixture().Start();
        f.ShowOnly(screens);

        Assert.Equal(pressed, BackNavigation.Apply(f.scene, keyPressed));
        f.Settle();

        Assert.Equal(shownAfter.Order(), f.gui.activePanels.Order());
    }
}
