using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>Two players on the shared keyboard, one against the other, played through the real frame controls.</summary>
public sealed class TwoHumansInPlayTests
{
    /// <summary>P1 on the left half at home, P2 on the right half away, kicked off and under way.</summary>
    static (QuickMatchDriver m, DeviceFrames keys) OneAgainstOne()
    {
        var m = new QuickMatchDriver();
        var row = m.Game.Players;
        row.Move(row.Join(PlayDevice.KeysRight)!, 1);
        m.KickOff();
        var keys = new DeviceFrames(m.headless);
        keys.Wait(3f);
        return (m, keys);
    }

    [Theory]
    [InlineData(KeyboardKey.D, 1, 1f)]
    [InlineData(KeyboardKey.A, 1, -1f)]
    [InlineData(KeyboardKey.Right, 2, 1f)]
    [InlineData(KeyboardKey.Left, 2, -1f)]
    public void A_move_key_steers_only_the_human_whose_half_it_is(KeyboardKey key, int steering, float lean)
    {
        var (m, keys) = OneAgainstOne();
        using var _ = m;
        Assert.Equal([(1, Side.Home), (2, Side.Away)], m.Match.Humans.Select(h => (h.Number, h.Side)));
        keys.Hold(key);
        keys.Wait(0.2f);
        foreach (var human in m.Match.Humans)
            Assert.Equal(human.Number == steering ? lean : 0f, human.Stick.Horizontal);
    }

    [Theory]
    [InlineData(KeyboardKey.F, 1)]
    [InlineData(KeyboardKey.Slash, 2)]
    public void A_shoot_key_arms_only_its_own_human_s_shot(KeyboardKey key, int shooter)
    {
        var (m, keys) = OneAgainstOne();
        using var _ = m;
        keys.Hold(key);
        keys.Wait(0.1f);
        keys.Let(key);
        keys.Frame();
        keys.Frame();
        Assert.Equal([shooter], m.Match.Humans.Where(h => h.IsShootPending).Select(h => h.Number));
    }
}
