using System.Globalization;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Headless;

/// <summary>Games share nothing: two in one process, ticked in turn, play exactly as each does alone.</summary>
public sealed class TwoGamesTests
{
    /// <summary>Past the kick-off and well into the first half, long enough for kicks, restarts and a goal or two.</summary>
    const int PlayFrames = 5000;

    sealed record Run(int Seed, int Home, int Away);

    static readonly Run First = new(1, 1, 11);
    static readonly Run Second = new(7, 3, 8);

    [Fact]
    public void Two_games_ticked_in_turn_give_the_same_figures_and_store_as_each_alone()
    {
        string firstAlone = Alone(First);
        string secondAlone = Alone(Second);

        // Both are built before either moves, so a part reaching for the wrong game would show at once.
        using var first = HeadlessGame.Start(seed: First.Seed);
        using var second = HeadlessGame.Start(seed: Second.Seed);
        using var a = Plays(first, First).GetEnumerator();
        using var b = Plays(second, Second).GetEnumerator();
        bool aMoves = true, bMoves = true;
        while (aMoves || bMoves)
        {
            if (aMoves) aMoves = a.MoveNext();
            if (bMoves) bMoves = b.MoveNext();
        }

        Assert.NotEqual(firstAlone, secondAlone);
        Assert.Equal(firstAlone, Fingerprint(first));
        Assert.Equal(secondAlone, Fingerprint(second));
    }

    static string Alone(Run run)
    {
        using var game = HeadlessGame.Start(seed: run.Seed);
        foreach (var _ in Plays(game, run)) { }
        return Fingerprint(game);
    }

    /// <summary>A quick match played by the autopilot, one tick per step.</summary>
    static IEnumerable<int> Plays(HeadlessGame game, Run run)
    {
        foreach (int tick in Until(game, () => game.Scene.ui.FindButton("Quick Match") is not null)) yield return tick;
        game.Click("Quick Match");
        foreach (int tick in Until(game, () => game.Scene.ui.FindButton("Play") is not null)) yield return tick;
        game.Click($"pick home {run.Home:00}");
        game.Click($"pick away {run.Away:00}");
        game.Autopilot.Enabled = true;
        game.Click("Play");
        foreach (int tick in Until(game, () => game.Game.Match.PlayingMatch)) yield return tick;
        for (int tick = 0; tick < PlayFrames; tick++)
        {
            game.Tick();
            yield return tick;
        }
    }

    static IEnumerable<int> Until(HeadlessGame game, Func<bool> condition)
    {
        for (int tick = 0; !condition(); tick++)
        {
            Assert.True(tick < 3000, "the game never got there");
            game.Tick();
            yield return tick;
        }
    }

    /// <summary>The match figures, the score, the clock, where every body is, and every stored value.</summary>
    static string Fingerprint(HeadlessGame game)
    {
        var shell = game.Game.Game;
        var bodies = game.Scene.FindAll<Rigidbody>().Select(body => body.transform.position.ToString("F4", CultureInfo.InvariantCulture));
        var stored = game.Store.Entries.Select(entry => $"{entry.Key}={entry.Value}");
        return string.Join('\n',
            game.Stats.ToString(),
            $"score {shell.HomeScore}-{shell.AwayScore}, clock {shell.MatchTimer}, time {game.Scene.time.time:F4}",
            string.Join(' ', bodies),
            string.Join(' ', stored));
    }
}
