/*
 * Checks how the key bindings divide one keyboard between two players, without a running match. A
 * players row decides which devices a player holds, a binding editor holds the key sets, and
 * PlayerCommands reads an input layer through both. The input layer must have begun its frame
 * before anything is asked of it, so the tests feed it keys or buttons, call BeginFrame and then
 * query. Two tests compare what two players see of the same frame; the others read or edit the
 * sets directly.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Humans;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

public sealed class KeyboardHalvesTests
{
    /// <summary>
    /// Joining with the right half also moves the first player from the whole keyboard to the left
    /// half, so both results read their own half of the same editor.
    /// </summary>
    static (PlayerCommands left, PlayerCommands right) TwoOnTheKeyboard(BindingEditor sets)
    {
        var row = new PlayersRow();
        var right = row.Join(PlayDevice.KeysRight)!;
        return (new PlayerCommands(row.First, sets), new PlayerCommands(right, sets));
    }

    /// <summary>
    /// Unbound slots read as Null and are dropped, and a key bound twice is listed once, in the
    /// order of the commands and then of their slots.
    /// </summary>
    static IEnumerable<KeyboardKey> KeysOf(ControlBindings set) =>
        GameCommands.All.SelectMany(c => Enumerable.Range(0, BindingSlots.Keys).Select(slot => set.Key(c, slot)))
            .Where(k => k != KeyboardKey.Null).Distinct();

    public static TheoryData<KeyboardSet> Halves => new() { KeyboardSet.LeftHalf, KeyboardSet.RightHalf };

    [Theory]
    [MemberData(nameof(Halves))]
    public void A_key_of_one_half_never_reaches_the_player_on_the_other(KeyboardSet half)
    {
        var sets = new BindingEditor(ControlBindings.Defaults());
        var (left, right) = TwoOnTheKeyboard(sets);
        var (owner, other) = half == KeyboardSet.LeftHalf ? (left, right) : (right, left);
        var moveCommands = new[] { GameCommand.MoveUp, GameCommand.MoveDown, GameCommand.MoveLeft, GameCommand.MoveRight };
        GameCommand[] screenWide = [GameCommand.FullScreen, GameCommand.ZoomIn, GameCommand.ZoomOut];
        // Keys such as F11 do the same in both halves, so they would reach the other player too
        // and are left out of the loop.
        var shared = screenWide.Select(c => sets.For(half).Key(c, 0)).ToHashSet();
        foreach (var key in KeysOf(sets.For(half)).Where(k => !shared.Contains(k)))
        {
            var input = new InputLayer();
            input.BeginFrame(k => k == key);
            // The second argument is zero, so any lean would have to come from the key itself.
            Assert.Equal(Vector2.Zero, other.Stick(input, Vector2.Zero));
            Assert.DoesNotContain(GameCommands.All.Where(c => !screenWide.Contains(c)), c => other.IsDown(c, input));
            Assert.Contains(GameCommands.All, c => owner.IsDown(c, input));
            // A move key must also lean its owner's stick, not just count as a held command.
            if (moveCommands.Any(c => owner.IsDown(c, input))) Assert.NotEqual(Vector2.Zero, owner.Stick(input, Vector2.Zero));
        }
    }

    [Fact]
    public void The_halves_share_only_the_screen_s_keys_and_each_has_every_command()
    {
        var left = ControlBindings.Defaults(KeyboardSet.LeftHalf);
        var right = ControlBindings.Defaults(KeyboardSet.RightHalf);
        // The comparison is ordered: Intersect keeps the order of the left half's keys, which
        // follows GameCommands.All.
        Assert.Equal([KeyboardKey.F11, KeyboardKey.Equal, KeyboardKey.Minus], KeysOf(left).Intersect(KeysOf(right)));
        foreach (var set in new[] { left, right })
            foreach (var command in GameCommands.All)
                Assert.NotEqual(KeyboardKey.Null, set.Key(command, 0));
    }

    [Fact]
    public void A_pad_answers_only_for_the_player_who_holds_it()
    {
        var sets = new BindingEditor(ControlBindings.Defaults());
        var row = new PlayersRow();
        var second = new PlayerCommands(row.Join(PlayDevice.Gamepad(1))!, sets);
        var first = new PlayerCommands(row.First, sets);
        var input = new InputLayer();
        // The button is pressed on pad 1, the one the second player joined with; the first
        // player's commands see the same frame and must ignore it.
        input.Press(1, GamepadButton.RightFaceLeft);
        input.BeginFrame(_ => false);
        Assert.True(second.PadPressed(GameCommand.Pass, input));
        Assert.False(first.PadPressed(GameCommand.Pass, input));
    }

    [Fact]
    public void Each_set_is_edited_on_its_own_and_resets_to_its_own_defaults()
    {
        var sets = new BindingEditor(ControlBindings.Defaults());
        sets.Editing = KeyboardSet.RightHalf;
        sets.Capture(GameCommand.Shoot, 0);
        var input = new InputLayer();
        input.BeginFrame(k => k == KeyboardKey.M);
        // The waiting slot takes M in this frame, and Frame answers true.
        Assert.True(sets.Frame(input));
        Assert.Equal(KeyboardKey.M, sets.For(KeyboardSet.RightHalf).Key(GameCommand.Shoot, 0));
        // Bindings still reads Space while the right half is being edited, so the capture touched
        // no other set.
        Assert.Equal(KeyboardKey.Space, sets.Bindings.Key(GameCommand.Shoot, 0));
        Assert.Equal("M", sets.Describe(KeyboardSet.RightHalf, GameCommand.Shoot, 0));

        // Editing is still the right half, so its shoot key returns to Slash rather than to Space.
        sets.ResetToDefaults();
        Assert.Equal(KeyboardKey.Slash, sets.For(KeyboardSet.RightHalf).Key(GameCommand.Shoot, 0));
    }
}
