namespace ArcadeEleven.Soak;

/// <summary>
/// Random play on top of the autopilot, from a seeded source: stretches where it takes the stick and the match
/// buttons itself, pauses that it resumes a little later, and now and then leaving the match from the pause sheet.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    readonly Random random = new(seed);
    int ownFrames, pausedFrames;
    bool leaving;
    public int Pauses { get; private set; }
    public int Leaves { get; private set; }

    /// <summary>The chance per frame of leaving; about one match in three is left before full time.</summary>
    public double LeaveChance { get; init; } = 1.0 / 30000;

    public void NewMatch() => leaving = false;

    public void Frame()
    {
        if (pausedFrames > 0)
        {
            if (--pausedFrames > 0) return;
            if (!leaving) TryClick("Resume");
            // The question before leaving comes up once the pause sheet has gone.
            else if (TryClick("Leave Match")) pausedFrames = 30;
            else TryClick("Leave");
            return;
        }
        if (game.Game.Match.PlayingMatch && random.NextDouble() < 1.0 / 1500 && TryClick("Pause"))
        {
            Pauses++;
            leaving = random.NextDouble() < LeaveChance * 1500;
            if (leaving) Leaves++;
            pausedFrames = random.Next(1, 90);
            return;
        }
        if (ownFrames > 0)
        {
            ownFrames--;
            RandomControls();
            if (ownFrames == 0) game.Autopilot.Enabled = true;
            return;
        }
        if (game.Game.Match.PlayingMatch && random.NextDouble() < 1.0 / 600)
        {
            game.Autopilot.Enabled = false;
            ownFrames = random.Next(10, 240);
        }
    }

    void RandomControls()
    {
        if (random.NextDouble() < 0.1) game.SetStick((float)(random.NextDouble() * 2 - 1), (float)(random.NextDouble() * 2 - 1));
        var controls = game.Game.Interface.Controls;
        foreach (var button in (Platform.Button[])[controls.Shoot, controls.Run, controls.Pass])
        {
            double roll = random.NextDouble();
            if (roll < 0.03) button.Press();
            else if (roll < 0.06) button.Release();
            else if (roll < 0.07) button.Click();
        }
    }

    bool TryClick(string caption)
    {
        if (game.Scene.ui.FindButton(caption) is null) return false;
        game.Click(caption);
        return true;
    }

    /// <summary>On the quick-match screen: a random pair of kit swaps.</summary>
    public void SwapKits()
    {
        game.Tick(60);
        if (random.Next(2) == 0) TryClick("Swap Home Kit");
        if (random.Next(2) == 0) TryClick("Swap Away Kit");
    }

    public int Next(int below) => random.Next(below);
}
