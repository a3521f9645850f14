using Xunit.Abstractions;

namespace ArcadeEleven.Soak;

/// <summary>Random input on every screen for minutes of game time, with a way back to the main menu checked often.</summary>
public sealed class InterfaceFuzzTests(ITestOutputHelper output)
{
    /// <summary>Stretches of random input of 15 to 90 game seconds, so some reach well into a match.</summary>
    static float StretchSeconds(int stretch) => 15f + stretch * 37 % 76;
    /// <summary>A left match plays out its full-time sheet (about 15 s) before the menus come back.</summary>
    const int BackWithinFrames = 60 * 60;

    [Theory]
    [InlineData("cup32.json")]
    [InlineData("league20.json")]
    public void Random_input_on_any_screen_never_throws_and_the_main_menu_is_always_reachable(string teams)
    {
        using var game = HeadlessGame.Start(Path.Combine(AppContext.BaseDirectory, "data", "teams", teams), SoakSettings.Seed);
        var fuzzer = new InterfaceFuzzer(game, SoakSettings.Seed);
        var checks = new FrameChecks(game);
        // Game seconds, and a frame cap for stretches the game spends paused.
        double end = game.Scene.time.time + SoakSettings.FuzzSeconds;
        long frameCap = (long)(SoakSettings.FuzzSeconds * 60 * 2);
        int returns = 0;
        while (game.Scene.time.time < end && checks.Frames < frameCap)
        {
            float stretch = StretchSeconds(returns);
            double stretchEnd = game.Scene.time.time + stretch;
            for (int frame = 0; game.Scene.time.time < stretchEnd && frame < stretch * 120; frame++)
            {
                fuzzer.Frame();
                checks.Check();
            }
            string before = fuzzer.Describe();
            Assert.True(fuzzer.BackToMainMenu(BackWithinFrames), $"no way back to the main menu from: {before}; now {fuzzer.Describe()}; after{Environment.NewLine}{fuzzer.Recent}");
            returns++;
        }
        string summary = $"fuzz {teams}: {game.Scene.time.time:F0} s of game time, {checks.Frames} frames, {fuzzer.Taps} taps, "
            + $"{fuzzer.KeyPresses} keys, {fuzzer.Screens.Count} distinct screen sets, {returns} returns to the main menu, {game.Stats}";
        output.WriteLine(summary);
        SoakSettings.Log(summary);
    }
}
