using System.Collections;
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Match;

/// <summary>A goal: the score, the celebration with its close-up, and the kick-off of the side that conceded.</summary>
public sealed partial class MatchController
{
    const int RestartSignal = 2;
    const int GoalSound = 5;
    const float CloseUpDistance = 3.5f;

    /// <summary>The ball is in a goal; <paramref name="isHomeGoal"/> means the home side scored.</summary>
    public void GoalScored(bool isHomeGoal)
    {
        if (IsPenaltyShooting)
        {
            PenaltyGoalScored();
            return;
        }
        if (isHomeGoal) gameController.HomeScore++;
        else gameController.AwayScore++;
        Events.GoalScored(Sides.Of(isHomeGoal));
        gameController.UpdateScoreBoard();
        StartSequence(nameof(GoalScoredCoroutine), GoalScoredCoroutine(isHomeGoal));
    }

    public IEnumerator GoalScoredCoroutine(bool isHomeGoal)
    {
        IsGoalScored = true;
        CelebrateGoal(isHomeGoal);
        guiManager.DisablePanel(PanelIndex.MatchControls);
        SetSticks(false);
        yield return Wait.Seconds(0.5f);

        CloseUpOnScorer();
        yield return Wait.Seconds(3f);

        if (gameController.cameraSmoothFollow is { } camera)
        {
            camera.positionID = SmoothFollow.FollowView;
            camera.transform.position = camera.initialPosition;
        }
        // Stops the ball on the centre spot as well.
        ResetPlayers(!isHomeGoal);
        gameController.RefereeParent?.GetComponent<RefereeController>()?.ResetPosition();
        foreach (var player in HomeTeamPlayers.Concat(AwayTeamPlayers))
        {
            player.playerAnimator?.ResetTrigger("run");
            player.playerAnimator?.SetTrigger("idle");
        }
        guiManager.DisablePanel(PanelIndex.GoalBanner);
        gameController.AudioSources[RestartSignal].Play();
        yield return Wait.Seconds(2f);

        guiManager.EnablePanel(PanelIndex.MatchControls);
        SetSticks(true);
        yield return Wait.Seconds(0.75f);

        IsGoalScored = false;
        Ball.JustCollide = false;
    }

    /// <summary>The scorers celebrate, the other side suffers, and the goal sounds and sparkles.</summary>
    void CelebrateGoal(bool homeScored)
    {
        var scorers = Roster(homeScored);
        var conceders = Roster(!homeScored);
        for (int place = 0; place < scorers.Length; place++)
        {
            var scorer = scorers[place].playerAnimator;
            scorer?.ResetTrigger("idle");
            scorer?.ResetTrigger("run");
            scorer?.SetTrigger("celebrate-" + scene.random.Range(3, 6));
            // A goalkeeper still in his dive keeps diving.
            var conceder = conceders[place];
            if (!conceder.IsGoalkeeperSideJumping && !conceder.IsGoalkeeperUpJumping)
                conceder.playerAnimator?.SetTrigger("suffering");
        }
        gameController.AudioSources[GoalSound].Play();
        gameController.AudioSources[RestartSignal].Play();
        gameController.GoalParticles?.Play();
    }

    /// <summary>The camera stands in front of the last toucher, looking at his face.</summary>
    void CloseUpOnScorer()
    {
        if (gameController.cameraSmoothFollow is not { } camera || LastPlayerTouch is not { } scorer) return;
        var position = scorer.transform.position;
        var facing = scorer.playerAnimator?.transform.forward ?? scorer.transform.forward;
        camera.tempPosition = position + CloseUpDistance * facing;
        camera.tempRotation = MathEx.LookRotation(position + Vector3.UnitY - camera.tempPosition, Vector3.UnitY);
        camera.positionID = SmoothFollow.CloseUpView;
    }

    BallObject Ball => BallTransform.gameObject.GetComponent<BallObject>()!;
}
