using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>
/// The match stage in play with both goalkeepers on their lines (home at x -52, away at +52), holding points in
/// their hands, a ball behaviour, the game's audio sources and caption labels. The other side has the ball and its place 9,
/// 22 units out, played it last, so every look of the dive watcher reads the ball as an opponent's shot.
/// </summary>
internal static class KeeperStage
{
    public const float LineX = 52f;
    public const float ShooterX = 30f;

    public static MatchStage Create(bool homeKeeper = true, Action<MatchStage>? beforeStart = null) =>
        MatchStage.Create(stage =>
        {
            stage.ball.gameObject.AddComponent<BallObject>();
            stage.scene.Find("Game")!.GetComponent<GameController>()!.AudioSources =
                Enumerable.Range(0, 7).Select(i => stage.scene.CreateObject($"Audio{i}").AddComponent<AudioSource>()).ToArray();
            // Captions follow each of his touches.
            stage.scene.Find("Gui")!.GetComponent<GUIManager>()!.labelTexts =
                Enumerable.Range(0, 31).Select(i => stage.scene.CreateObject($"Label{i}").AddComponent<Label>()).ToList();
            foreach (var keeper in new[] { stage["H0"], stage["A0"] })
            {
                var hands = stage.scene.CreateObject("Hands", keeper.transform);
                hands.layer = PlayerController.BallHoldLayer;
                hands.transform.localPosition = new Vector3(0.8f, 0.2f, 0f);
            }
            string keeperName = homeKeeper ? "H0" : "A0", shooterName = homeKeeper ? "A9" : "H9";
            float side = homeKeeper ? -1f : 1f;
            stage.Place(FormattableString.Invariant($"{keeperName}@{side * LineX},0 {shooterName}@{side * ShooterX},0"));
            stage.match.PlayingMatch = true;
            stage.match.IsHomeBall = !homeKeeper;
            stage.match.LastPlayerTouch = stage[shooterName];
            beforeStart?.Invoke(stage);
        });

    public static PlayerController Keeper(this MatchStage stage, bool home = true) => stage[home ? "H0" : "A0"];

    public static IReadOnlyList<string> Triggers(this PlayerController player) => player.playerAnimator!.LatchedTriggers;

    public static BallObject BallObject(this MatchStage stage) => stage.ball.GetComponent<BallObject>()!;
}
