using ArcadeEleven.Humans;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>The players row played with real devices, frame by frame as the window runs it.</summary>
public sealed class PlayersRowKeysTests
{
    [Fact]
    public void Pads_and_the_right_half_join_move_and_leave_each_with_its_own_presses()
    {
        using var game = HeadlessGame.Start();
        var devices = new DeviceFrames(game);
        devices.Wait(1.5f);
        devices.Tap(KeyboardKey.Enter);
        devices.Wait(0.5f);
        Assert.Contains(PanelIndex.QuickMatch, game.Game.Gui.activePanels);
        Assert.Equal("Play", devices.Focused);

        // Pad 3's A joins him and presses nothing; his own d-pad takes him to the away side.
        devices.Tap(2, GamepadButton.RightFaceDown);
        Assert.Contains(PanelIndex.QuickMatch, game.Game.Gui.activePanels);
        var pad = Assert.Single(devices.Row.Players, p => p.Number == 2);
        Assert.Equal("Pad 3", pad.DeviceCaption);
        devices.Tap(2, GamepadButton.LeftFaceRight);
        Assert.Equal(Seat.Away, pad.Seat);
        devices.Tap(2, GamepadButton.LeftFaceLeft);
        Assert.Equal(Seat.Watch, pad.Seat);
        Assert.Equal("Play", devices.Focused);

        // The right half's shoot key joins a third player and leaves the first with the left half: the arrows are
        // the newcomer's now, and the menus answer to W A S D.
        devices.Tap(KeyboardKey.Slash);
        var right = Assert.Single(devices.Row.Players, p => p.Number == 3);
        Assert.Equal("Keys L", devices.Row.First.DeviceCaption);
        devices.Tap(KeyboardKey.Up);
        Assert.Equal("Play", devices.Focused);
        devices.Tap(KeyboardKey.W);
        Assert.NotEqual("Play", devices.Focused);
        devices.Tap(KeyboardKey.Left);
        Assert.Equal(Seat.Home, right.Seat);

        // Two on the home side: the row names the line-up; the right half's back takes its player off, and pad 3's B his.
        Assert.Equal("P1 + P3 v computer", game.Scene.FindAll<ArcadeEleven.Platform.Label>().Single(l => l.gameObject.name == "Players hint").text);
        devices.Tap(KeyboardKey.Backspace);
        Assert.Equal([1, 2], devices.Row.Players.Select(p => p.Number));
        Assert.Equal("Keys", devices.Row.First.DeviceCaption);
        devices.Tap(2, GamepadButton.RightFaceRight);
        Assert.Equal([1], devices.Row.Players.Select(p => p.Number));
        Assert.Contains(PanelIndex.QuickMatch, game.Game.Gui.activePanels);
    }

    [Fact]
    public void The_first_player_moves_with_the_focus_on_his_tag_and_plays_the_side_he_stands_on()
    {
        using var game = HeadlessGame.Start();
        var devices = new DeviceFrames(game);
        devices.Wait(1.5f);
        devices.Tap(KeyboardKey.Enter);
        devices.Wait(0.5f);
        devices.Tap(KeyboardKey.Right);
        Assert.Equal("P1", devices.Focused);
        devices.Tap(KeyboardKey.Right);
        devices.Tap(KeyboardKey.Right);
        Assert.Equal(Seat.Away, devices.Row.First.Seat);
        Assert.Equal("P1", devices.Focused);

        devices.Tap(KeyboardKey.Left);
        devices.Tap(KeyboardKey.Left);
        devices.Tap(KeyboardKey.Right);
        devices.Tap(KeyboardKey.Right);
        game.Click("Play");
        devices.Wait(0.5f);
        Assert.Equal(ArcadeEleven.Match.Side.Away, game.Game.Match.User.Side);
    }

    [Fact]
    public void On_the_team_choice_a_newcomer_plays_the_team_and_his_left_or_right_takes_him_to_watch_and_back()
    {
        using var game = HeadlessGame.Start();
        var devices = new DeviceFrames(game);
        string Hint() => game.Scene.FindAll<ArcadeEleven.Platform.Label>().Single(l => l.gameObject.name == "Players hint").text;
        devices.Wait(1.5f);
        game.Click("Tournament");
        devices.Wait(1f);
        game.Click("New Tournament");
        devices.Wait(1f);
        Assert.Contains(PanelIndex.TeamChoice, game.Game.Gui.activePanels);

        devices.Tap(1, GamepadButton.RightFaceDown);
        var friend = Assert.Single(devices.Row.Players, p => p.Number == 2);
        Assert.Equal((Seat.Home, "P1 + P2 play the team"), (friend.Seat, Hint()));
        devices.Tap(1, GamepadButton.LeftFaceRight);
        Assert.Equal((Seat.Watch, ""), (friend.Seat, Hint()));
        devices.Tap(1, GamepadButton.LeftFaceRight);
        Assert.Equal(Seat.Home, friend.Seat);
        devices.Tap(1, GamepadButton.RightFaceRight);
        Assert.Equal([1], devices.Row.Players.Select(p => p.Number));
        Assert.Contains(PanelIndex.TeamChoice, game.Game.Gui.activePanels);

        // Back on the quick match the row has its sides again: a newcomer watches, and steps go side by side.
        devices.Tap(1, GamepadButton.RightFaceDown);
        game.Click("Back");
        devices.Wait(1f);
        game.Click("Back");
        devices.Wait(1f);
        game.Click("Quick Match");
        devices.Wait(1f);
        devices.Tap(2, GamepadButton.RightFaceDown);
        var newcomer = Assert.Single(devices.Row.Players, p => p.Number == 3);
        Assert.Equal(Seat.Watch, newcomer.Seat);
        devices.Tap(1, GamepadButton.LeftFaceRight);
        devices.Tap(1, GamepadButton.LeftFaceRight);
        Assert.Equal(Seat.Away, devices.Row.Players[1].Seat);
    }
}
