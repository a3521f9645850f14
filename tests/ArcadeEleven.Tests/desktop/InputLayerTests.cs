using System.Numerics;
using ArcadeEleven.Desktop.Input;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop;

public sealed class InputLayerTests
{
    [Theory]
    // Each frame: is the device holding SPACE, does the script press (+) or release (-) it; then what the game sees.
    [InlineData("D. D. D. ..", "P- H- H- R-")]     // the device alone
    [InlineData(".+ .. .- ..", "P- H- R- --")]     // the script alone
    [InlineData("D. D+ D- D.", "P- H- H- H-")]     // a script letting go does not release a key a hand still holds
    [InlineData(".+ D. D- ..", "P- H- H- R-")]     // nor does a hand taking over the scripted key press it twice
    public void Scripted_and_device_keys_merge_into_one_state_with_one_edge_each(string steps, string seen)
    {
        var input = new InputLayer();
        var observed = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            if (step[1] == '+') input.Press(KeyboardKey.Space);
            if (step[1] == '-') input.Release(KeyboardKey.Space);
            input.BeginFrame(key => key == KeyboardKey.Space && step[0] == 'D');
            observed.Add(input.WasPressed(KeyboardKey.Space) ? "P-"
                : input.WasReleased(KeyboardKey.Space) ? "R-"
                : input.IsDown(KeyboardKey.Space) ? "H-" : "--");
        }
        Assert.Equal(seen, string.Join(" ", observed));
    }

    [Theory]
    [InlineData(new[] { KeyboardKey.Right }, 0f, 0f, 1f, 0f)]
    [InlineData(new[] { KeyboardKey.A, KeyboardKey.W }, 0f, 0f, -1f, 1f)]
    [InlineData(new[] { KeyboardKey.Left, KeyboardKey.Right }, 0f, 0f, 0f, 0f)]
    [InlineData(new[] { KeyboardKey.D }, 0.6f, -0.4f, 1f, -0.4f)]   // keys and pad add up, then clamp
    [InlineData(new KeyboardKey[0], 0.3f, 0.2f, 0.3f, 0.2f)]
    public void By_default_the_stick_is_arrows_or_wasd_plus_the_pad(KeyboardKey[] held, float padX, float padY, float h, float v)
    {
        var input = new InputLayer();
        input.BeginFrame(held.Contains);
        Assert.Equal(new Vector2(h, v), ControlBindings.Defaults().Stick(input, new Vector2(padX, padY)));
    }
}
