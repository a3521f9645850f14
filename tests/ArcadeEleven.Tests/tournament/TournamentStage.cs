using System.Collections.Concurrent;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.Shell;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.Tests.Tournament;

using Match = ArcadeEleven.Tournament.Match;

/// <summary>A started scene holding the game controller over a shipped team file and a store of its own.</summary>
sealed class TournamentStage
{
    public const string Cup = "cup32.json";
    public const string League = "league20.json";

    static readonly ConcurrentDictionary<string, IReadOnlyList<TeamRecord>> Files = new();

    public readonly Scene scene;
    public readonly PreferenceStore store;
    public readonly GameController game;

    public TournamentStage(string teamFile, int seed = 1, PreferenceStore? store = null)
    {
        scene = new Scene(seed);
        this.store = store ?? PreferenceStore.InMemory();
        var records = Files.GetOrAdd(teamFile, f => TeamFile.Load(Path.Combine(AppContext.BaseDirectory, "data", "teams", f)));
        var teams = TeamTable.Build(scene, records, scene.CreateObject("TeamDataParent").transform);
        scene.Start();
        // The teams gather their players in their first frame.
        scene.Tick(1 / 60f);
        // Added afterwards and never ticked, so the shell's own start-up (screens, pickers, music) stays out of it.
        game = scene.CreateObject("GameController").AddComponent(new GameController { store = this.store, TeamDataObjects = teams });
    }

    public bool IsCup => game.IsCup;

    public void StoreResult(int matchID, int home, int away, int played = 1)
    {
        store.SetInt(TournamentKeys.Home(matchID), home);
        store.SetInt(TournamentKeys.Away(matchID), away);
        store.SetInt(TournamentKeys.Played(matchID), played);
    }

    public void StoreLeagueResult(int round, int match, int home, int away, int played = 1)
    {
        store.SetInt(TournamentKeys.Home(round, match), home);
        store.SetInt(TournamentKeys.Away(round, match), away);
        store.SetInt(TournamentKeys.Played(round, match), played);
    }

    /// <summary>Every result key of the format in use with whether it is set and its value.</summary>
    public List<(string key, bool set, int value)> Results()
    {
        var keys = new List<string>();
        if (IsCup)
            for (int id = 0; id < 64; id++)
            {
                keys.AddRange([TournamentKeys.Home(id), TournamentKeys.Away(id), TournamentKeys.Played(id)]);
                if (id >= 48) keys.AddRange([TournamentKeys.PenaltyHome(id), TournamentKeys.PenaltyAway(id)]);
            }
        else
            for (int r = 0; r < 19; r++)
                for (int m = 0; m < 10; m++)
                    keys.AddRange([TournamentKeys.Home(r, m), TournamentKeys.Away(r, m), TournamentKeys.Played(r, m)]);
        return keys.Select(k => (k, store.HasKey(k), store.GetInt(k))).ToList();
    }

    /// <summary>The fixtures of one value of the round counter, as the boards would list them.</summary>
    public List<Match> RoundFixtures(int round)
    {
        if (!IsCup) return game.Matches().GetRange(10 * round, 10);
        int[] firsts = [0, 16, 32, 48, 56, 60, 62, 64];
        int first = firsts[round], count = firsts[round + 1] - first;
        if (first < 48) return game.Matches().GetRange(first, count);
        if (first < 56) return game.MatchesFinals();
        game.UpdateFinals2();
        return game.MatchesFinals2().GetRange(first - 56, count);
    }
}
