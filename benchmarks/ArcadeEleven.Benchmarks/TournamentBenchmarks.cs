using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;
using BenchmarkDotNet.Attributes;

namespace ArcadeEleven.Benchmarks;

/// <summary>
/// What a tournament's full time costs on a store file: one store batch of a round's results, and the round's
/// simulation with the board refresh, for the cup and the league.
/// </summary>
[MemoryDiagnoser]
public class TournamentBenchmarks
{
    string folder = null!;
    HeadlessGame game = null!;
    PreferenceStore store = null!;
    int flip;

    [Params("cup32.json", "league20.json")]
    public string Teams { get; set; } = "cup32.json";

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("arcade-eleven-bench-").FullName;
        game = HeadlessGame.Start(Path.Combine(AppContext.BaseDirectory, "data", "teams", Teams), 5, Path.Combine(folder, "game.db"));
        game.Advance(1.5f);
        game.Click("Tournament");
        game.Advance(0.5f);
        game.Click("New Tournament");
        game.Advance(0.5f);
        store = PreferenceStore.OpenFile(Path.Combine(folder, "batch.db"));
    }

    /// <summary>A round's simulated results and the refreshed boards, landing in one transaction as at full time.</summary>
    /// <summary>The first round is marked unplayed again inside the same batch, so every call simulates all of it.</summary>
    [Benchmark]
    public void RoundSimulation() => game.Store.Batch(s =>
    {
        var controller = game.Game.Game;
        int matches = controller.IsCup ? TournamentFormat.CupStageMarkers[1] : TournamentFormat.LeagueMatchesPerRound;
        for (int match = 0; match < matches; match++)
            s.SetInt(controller.IsCup ? TournamentKeys.Played(match) : TournamentKeys.Played(0, match), 0);
        controller.SimulateMatches(0);
        game.Game.Game.UpdateLeaderboardMatches();
    });

    /// <summary>Forty-eight values (sixteen results) in one transaction; they change every call so each lands on disk.</summary>
    [Benchmark]
    public void StoreBatch()
    {
        flip ^= 1;
        store.Batch(s =>
        {
            for (int match = 0; match < 16; match++)
            {
                s.SetInt($"home-{match}", match + flip);
                s.SetInt($"away-{match}", match + 1 + flip);
                s.SetInt($"played-{match}", 1 - flip);
            }
        });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
