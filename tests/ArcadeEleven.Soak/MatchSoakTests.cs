/*
 * Plays quick matches back to back in one headless game and fails if a frame breaks a rule or if
 * the game holds more after later matches than after the first. The autopilot run drives play, and
 * its per-tick hook calls the frame checks and then the monkey, both acting on that same game.
 * Between matches a footprint of scene objects, behaviours, sequences and managed memory is
 * compared with the first one.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Platform;
using Xunit.Abstractions;

namespace ArcadeEleven.Soak;

/// <summary>Quick match after quick match in one game, the autopilot and the monkey playing, every frame checked.</summary>
public sealed class MatchSoakTests(ITestOutputHelper output)
{
    /// <summary>Managed memory after the last match may exceed that after the first by this share at most.</summary>
    const double MemoryGrowth = 0.10;

    [Fact]
    public void Match_after_match_keeps_every_frame_sound_and_piles_nothing_up()
    {
        // Two at least, even with SOAK_MATCHES at 1, so that a later footprint exists to set
        // against the first.
        int matches = Math.Max(2, SoakSettings.Matches);
        using var game = HeadlessGame.Start(seed: SoakSettings.Seed);
        var checks = new FrameChecks(game);
        var monkey = new Monkey(game, SoakSettings.Seed);
        var run = new AutopilotMatch(game) { AfterTick = () => { checks.Check(); monkey.Frame(); } };
        int teams = game.Game.Game.TeamDataObjects.Count;
        run.OpenQuickMatch();

        // Taken after match 1, not before it, so what the first match creates and keeps does not
        // count as growth.
        Footprint? first = null;
        for (int match = 1; match <= matches; match++)
        {
            monkey.NewMatch();
            monkey.SwapKits();
            run.Play(monkey.Next(teams), monkey.Next(teams));
            var now = Footprint.Of(game.Scene);
            first ??= now;
            if (match == 1 || match == matches || match % 25 == 0)
                SoakSettings.Log($"match {match}/{matches}: {now}, {checks.Frames} frames, {monkey.Pauses} pauses, {monkey.Leaves} left, {game.Stats}");
            Assert.True(now.Objects <= first.Objects, $"objects piled up: after match 1 {first}, after match {match} {now}");
            Assert.True(now.Behaviours <= first.Behaviours, $"behaviours piled up: after match 1 {first}, after match {match} {now}");
            // Measured from match 1, not the previous match, so a leak of one sequence per match
            // passes at +2 and fails in match 4.
            Assert.True(now.Sequences <= first.Sequences + 2, $"sequences piled up: after match 1 {first}, after match {match} {now}");
        }
        var last = Footprint.Of(game.Scene);
        string summary = $"{matches} matches, {checks.Frames} frames checked, {monkey.Pauses} pauses, {monkey.Leaves} left, "
            + $"ball out of the stadium after the whistle {checks.BallLeftAfterWhistle} times; after match 1 {first}, after match {matches} {last}; {game.Stats}";
        output.WriteLine(summary);
        SoakSettings.Log(summary);
        Assert.True(last.ManagedBytes <= first!.ManagedBytes * (1 + MemoryGrowth), summary);
    }

    /// <summary>What a game holds between matches.</summary>
    sealed record Footprint(int Objects, int Behaviours, int Sequences, long ManagedBytes)
    {
        public static Footprint Of(Scene scene)
        {
            // Finalizable objects survive the first collection; the second frees them once their
            // finalizers have run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new Footprint(scene.Roots.Sum(Count), scene.Behaviours.Count, scene.sequences.Count, GC.GetTotalMemory(true));
        }

        /// <summary>
        /// Counts the root and all its descendants: a root with two childless children gives 3.
        /// </summary>
        static int Count(GameObject root) => 1 + root.transform.Children.Sum(child => Count(child.gameObject));

        public override string ToString() =>
            $"{Objects} objects, {Behaviours} behaviours, {Sequences} sequences, {ManagedBytes / 1024 / 1024.0:F1} MB managed";
    }
}
