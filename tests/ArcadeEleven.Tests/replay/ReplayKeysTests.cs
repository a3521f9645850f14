using ArcadeEleven.Desktop.Input;
using Raylib_cs;

namespace ArcadeEleven.Tests.Replay;

/// <summary>Any key or button goes on to the next goal; the way back leaves; the press that started the replay skips nothing.</summary>
public sealed class ReplayKeysTests
{
    [Theory]
    [InlineData(KeyboardKey.Space, null, true)]
    [InlineData(KeyboardKey.Enter, null, true)]
    [InlineData(null, GamepadButton.RightFaceDown, true)]
    [InlineData(null, GamepadButton.RightFaceDown, false)] // the pad of a player who does not steer the menus
    public void A_key_or_pad_button_ends_the_only_goal_of_a_replay(KeyboardKey? key, GamepadButton? pad, bool steersMenus)
    {
        using var game = ReplayMatch.Start();
        var recorder = ReplayMatch.Recorder(game);
        ReplayMatch.PlayToGoal(game);
        var director = game.Game.Interface.Replays;
        var keys = new ReplayKeys(director, director.overlay.next);
        var input = new InputLayer { MergesPad = _ => steersMenus };

        director.Watch([recorder.LastGoal!]);
        // Held over from the press that started it.
        input.BeginFrame(k => k == key, (_, b) => b == pad);
        keys.Frame(input, wentBack: false);
        Assert.True(director.IsWatching);

        input.BeginFrame(_ => false);
        keys.Frame(input, wentBack: false);
        input.BeginFrame(k => k == key, (_, b) => b == pad);
        keys.Frame(input, wentBack: false);
        Assert.False(director.IsWatching);
    }

    [Fact]
    public void Esc_leaves_by_the_replay_s_way_back()
    {
        using var game = ReplayMatch.Start();
        var recorder = ReplayMatch.Recorder(game);
        ReplayMatch.PlayToGoal(game);
        var director = game.Game.Interface.Replays;
        director.Watch(recorder.Clips);
        game.Tick();

        Assert.True(BackNavigation.Apply(game.Scene, backPressed: true));
        Assert.False(director.IsWatching);
    }
}
