/*
 * Checks how PlayersRow hands out player numbers, input devices and seats. Each test builds its
 * own row, lets devices in through Join and reads back numbers, seats, captions and holders. The
 * first player is there from the start without joining, and Join answers null when it refuses a
 * device. Seats change through Move, and InCharge and Playing follow from who sits where.
 */
using ArcadeEleven.Humans;

namespace ArcadeEleven.Tests.Humans;

public sealed class PlayersRowTests
{
    [Fact]
    public void Alone_the_first_player_holds_the_whole_keyboard_on_the_home_side()
    {
        var row = new PlayersRow();
        Assert.False(row.Shared);
        Assert.Equal(Seat.Home, row.First.Seat);
        Assert.Same(row.First, row.Holder(PlayDevice.KeysLeft));
        Assert.Same(row.First, row.Holder(PlayDevice.KeysRight));
        Assert.Same(row.First, row.InCharge);
        Assert.Null(row.Join(PlayDevice.KeysLeft));
    }

    [Fact]
    public void Pads_and_the_right_half_join_in_turn_up_to_four_and_no_device_twice()
    {
        var row = new PlayersRow();
        var pad2 = row.Join(PlayDevice.Gamepad(1))!;
        Assert.Null(row.Join(PlayDevice.Gamepad(1)));
        var right = row.Join(PlayDevice.KeysRight)!;
        var pad4 = row.Join(PlayDevice.Gamepad(3))!;
        // Pad 0 is held by nobody; it is refused because the numbers 1 to 4 are all taken.
        Assert.Null(row.Join(PlayDevice.Gamepad(0)));

        Assert.Equal([1, 2, 3, 4], row.Players.Select(p => p.Number));
        Assert.Equal((2, 3, 4), (pad2.Number, right.Number, pad4.Number));
        Assert.All(row.Players.Skip(1), p => Assert.Equal(Seat.Watch, p.Seat));
        // The first player had both halves until the right one was joined, so his caption narrows
        // to the left.
        Assert.Equal("Keys L", row.First.DeviceCaption);
        Assert.Same(right, row.Holder(PlayDevice.KeysRight));
        Assert.Same(row.First, row.Holder(PlayDevice.KeysLeft));
        Assert.Equal("Pad 4", pad4.DeviceCaption);
    }

    [Fact]
    public void Leaving_frees_the_number_and_the_device_and_the_first_player_gets_the_keyboard_back()
    {
        var row = new PlayersRow();
        var right = row.Join(PlayDevice.KeysRight)!;
        var pad = row.Join(PlayDevice.Gamepad(0))!;
        row.Leave(right);
        // The first player cannot leave: number 1 is still in the list below.
        row.Leave(row.First);

        Assert.Equal("Keys", row.First.DeviceCaption);
        Assert.Equal([1, 3], row.Players.Select(p => p.Number));
        // The lowest free number is given, so the newcomer becomes 2 although 3 is still held.
        Assert.Equal(2, row.Join(PlayDevice.KeysRight)!.Number);
        row.Leave(pad);
        Assert.Equal(3, row.Join(PlayDevice.Gamepad(0))!.Number);
    }

    [Theory]
    [InlineData(Seat.Watch, -1, Seat.Home)]
    [InlineData(Seat.Watch, 1, Seat.Away)]
    [InlineData(Seat.Home, -1, Seat.Home)]
    [InlineData(Seat.Away, 1, Seat.Away)]
    [InlineData(Seat.Away, -1, Seat.Watch)]
    public void Left_and_right_step_one_seat_and_stop_at_the_ends(Seat from, int direction, Seat to)
    {
        var row = new PlayersRow();
        var player = row.Join(PlayDevice.Gamepad(2))!;
        // A joiner starts on Watch, so the difference from Watch is the step that brings him to
        // the starting seat.
        row.Move(player, (int)from - (int)Seat.Watch);
        Assert.Equal(from, player.Seat);
        row.Move(player, direction);
        Assert.Equal(to, player.Seat);
    }

    [Theory]
    [InlineData(Seat.Home, -1, Seat.Watch)]
    [InlineData(Seat.Away, 1, Seat.Watch)]
    [InlineData(Seat.Watch, -1, Seat.Home)]
    [InlineData(Seat.Watch, 1, Seat.Home)]
    public void With_one_side_any_step_goes_between_playing_and_watching(Seat from, int direction, Seat to)
    {
        var row = new PlayersRow();
        var player = row.Join(PlayDevice.Gamepad(2))!;
        row.Move(player, (int)from - (int)Seat.Watch);
        // Set only now, because with one side the step above would end on Home and the Away cases
        // could not be set up.
        row.OneSide = true;
        row.Move(player, direction);
        Assert.Equal(to, player.Seat);
        Assert.Equal(to != Seat.Watch, row.Playing.Contains(player));
        // With one side a newcomer plays at once instead of starting on Watch.
        Assert.Equal(Seat.Home, row.Join(PlayDevice.Gamepad(3))!.Seat);
    }

    [Fact]
    public void The_one_player_on_a_side_is_in_charge_and_the_first_player_keeps_the_pad_he_came_with()
    {
        var row = new PlayersRow();
        row.GiveFirstPad(0);
        Assert.Null(row.Join(PlayDevice.Gamepad(0)));
        var friend = row.Join(PlayDevice.Gamepad(1))!;
        Assert.Same(row.First, row.InCharge);

        // The first player steps from Home to Watch and the friend from Watch to Away, which
        // leaves the friend alone on a side.
        row.Move(row.First, 1);
        row.Move(friend, 1);
        Assert.Same(friend, row.InCharge);
        Assert.Equal("Keys + Pad 1", row.First.DeviceCaption);
    }
}
