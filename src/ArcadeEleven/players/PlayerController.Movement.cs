using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// The footballer's frame step: measure how he moved, turn his model, then move his root toward the ball, along
/// the stick, into the team's shape or off the pitch. Only the root is translated; only the model turns.
/// </summary>
public sealed partial class PlayerController
{
    public const string KickClip = "Chute";
    public const string PassClip = "Passe";

    /// <summary>Above this measured speed he counts as running.</summary>
    const float RunningThreshold = 1f;
    const float SelectedTurnRate = 720f;
    const float TurnRate = 180f;
    /// <summary>A footballer nobody steers makes no progress while this much turn is still ahead of him.</summary>
    const float StallAngle = 90f;
    const float SprintBonus = 0.3f;
    const float KeepBallRange = 3f;
    const float PressRange = 5f;
    const float PressLead = 0.1f;
    /// <summary>The shape drifts this fraction of the way toward the ball.</summary>
    const float ShapeBallPull = 0.2f;
    const float LungeFactor = 2.5f;
    const float PenaltyRunDivisor = 1.5f;

    protected internal override void OnFrame()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f)
        {
            // A paused frame moves and turns nothing; the next frame measures only its own displacement.
            PlayerLastPosition = transform.position;
            return;
        }
        var displacement = Measure(dt);
        string clip = playerAnimator?.CurrentClipName ?? "";
        float speedFactor = 1f;
        if (IsGoalkeeper) GoalkeeperFacing(clip, dt);
        else speedFactor = Face(displacement, clip, dt);

        if (IsShootingPenalty)
        {
            Move(MathEx.Flat(MathEx.Normalized(ballDistance)) * (PlayerSpeed / PenaltyRunDivisor), dt);
            return;
        }
        if (IsCelebrating || IsKicking(clip)) return;
        if (LeavePitch(speedFactor, dt)) return;
        if (IsGoalkeeper && IsGoalkeeperSideJumping)
        {
            GoalkeeperSlide(dt);
            return;
        }

        ShowHighlights();
        var match = matchController;
        if (!match.PlayingMatch || Tackled)
        {
            Move(MathEx.Flat(CollidingDirection) * PlayerSpeed, dt);
            return;
        }
        if (match.IsGoalScored || IsSideExitPlayer || IsGoalkeeperJumping || (PassOnFirstTouch && match.IsBallExit)) return;

        var position = transform.position;
        transform.position = new Vector3(position.X, 1f, position.Z);
        if (IsGoalkeeper) GoalkeeperNameLabel();
        else ShowName(closestPlayerFromBallTeam == this);

        if (Tackling)
        {
            var lunge = MathEx.Normalized(ballDistance) + CollidingDirection;
            Move(new Vector3(lunge.X, 0f, lunge.Z) * (LungeFactor * PlayerSpeed), dt);
            return;
        }
        if (ShouldComputerTackle()) PerformTackle();

        var target = Destination(ref speedFactor);
        if (IsGoalkeeper) target = GoalkeeperRush(GoalkeeperHold(target));
        if (target.Length() > 1f) target = MathEx.Normalized(target) * (speedFactor * PlayerSpeed * Tuning.Pace);
        var c = CollidingDirection;
        Move(new Vector3(target.X + c.X, c.Y, target.Z + c.Z), dt);
    }

    /// <summary>Velocity over the last frame, flat; returns the flat displacement since the previous frame.</summary>
    Vector3 Measure(float dt)
    {
        var position = transform.position;
        var displacement = new Vector3(position.X - PlayerLastPosition.X, 0f, position.Z - PlayerLastPosition.Z);
        PlayerVelocity = displacement / dt;
        PlayerLastPosition = position;
        return displacement;
    }

    static bool IsKicking(string clip) => clip is KickClip or PassClip;

    /// <summary>Turns and animates an outfield footballer; returns the speed factor his turn leaves him.</summary>
    float Face(Vector3 displacement, string clip, float dt)
    {
        if (Tackled || matchController.IsGoalScored || IsSideExitPlayer || IsCelebrating) return 1f;
        if (PlayerVelocity.Length() > RunningThreshold)
        {
            playerAnimator?.ResetTrigger("idle");
            playerAnimator?.SetTrigger("run");
            var heading = MathEx.LookRotation(displacement);
            if (SelectedPlayer)
            {
                TurnToward(heading, SelectedTurnRate, dt);
                return 1f;
            }
            TurnToward(heading, TurnRate, dt);
            if (playerAnimator is null) return 1f;
            float left = MathEx.Angle(playerAnimator.transform.rotation, heading);
            return MathF.Max(0f, 1f - left / StallAngle);
        }
        if (!IsKicking(clip)) playerAnimator?.SetTrigger("idle");
        TurnToward(MathEx.LookRotation(BallDirectionOrCentre()), TurnRate, dt);
        return 1f;
    }

    /// <summary>The flat direction to the ball, or toward the centre spot at height 1 when there is none.</summary>
    Vector3 BallDirectionOrCentre() =>
        BallDirection != Vector3.Zero ? BallDirection : new Vector3(0f, 1f, 0f) - transform.position;

    void TurnToward(Quaternion look, float degreesPerSecond, float dt)
    {
        if (playerAnimator is null) return;
        var model = playerAnimator.transform;
        model.rotation = MathEx.RotateTowards(model.rotation, look, degreesPerSecond * dt);
    }

    void Move(Vector3 velocity, float dt) => transform.position += velocity * dt;

    /// <summary>Walks to his bench or to the exit at the end of a half; false when no one is leaving.</summary>
    bool LeavePitch(float speedFactor, float dt)
    {
        var match = matchController;
        Transform destination;
        if (match.GoToBanch) destination = HomePlayer ? match.HomeBanchTransform : match.AwayBanchTransform;
        else if (match.GoToExit) destination = match.ExitTransform;
        else return false;

        var toGo = MathEx.Flat(destination.position - transform.position);
        float stride = speedFactor * PlayerSpeed * dt;
        // Within one stride he steps onto the spot instead of running past it and back every frame.
        var walk = toGo.Length() <= stride ? toGo : MathEx.Normalized(toGo) * stride;
        transform.position += walk + MathEx.Flat(CollidingDirection) * (speedFactor * PlayerSpeed * dt);
        return true;
    }

    /// <summary>
    /// The rings at a steered footballer's feet, by his human's commands: plain, shot armed, pressing or dribbling,
    /// pass armed. With two or more humans his human's disc stands in for the plain ring.
    /// </summary>
    void ShowHighlights()
    {
        if (ParticleHighlightObjects.Length < 4) return;
        int lit;
        if (Controller is not { } human || !matchController.PlayingMatch) lit = -1;
        else if (IsCelebrating) return;
        else if (human.IsShootPending) lit = 1;
        else if (human.IsPassPending) lit = 3;
        else if (human.IsDribbling || human.PressureLevel >= 1) lit = 2;
        else lit = 0;
        bool shared = matchController.Humans.Count > 1;
        for (int i = 0; i < 4; i++) ParticleHighlightObjects[i].SetActive(i == lit && !(shared && i == 0));
        HumanMark?.Show(shared && lit >= 0 ? Controller : null, armed: lit > 0);
    }

    /// <summary>Shows or hides the name label, writing the size only when it changes.</summary>
    void ShowName(bool show)
    {
        float size = show ? 1f : 0f;
        if (PlayerName is not null && PlayerName.characterSize != size) PlayerName.characterSize = size;
    }

    bool ShouldComputerTackle()
    {
        var match = matchController;
        if (!match.IsComputer(Side) || IsGoalkeeper) return false;
        var tuning = match.ComputerSideTuning;
        if (closestPlayerFromBallOpponent is null || ballDistance.Length() >= tuning.TackleReach) return false;
        if (match.LastPlayerTouch is null || match.LastPlayerTouch == this) return false;
        float support = Vector3.Distance(match.BallTransform.position, closestPlayerFromBallOpponent.transform.position);
        return support <= tuning.TackleSupportRange;
    }

    /// <summary>Where he wants to go, relative to himself; the first rule that applies wins.</summary>
    Vector3 Destination(ref float speedFactor)
    {
        var match = matchController;
        bool inPlay = !match.IsBallExit && !match.IsGoalkeeperBall;
        // The carrier sprints for the human steering him, or for his side's first when nobody does.
        bool sprintHeld = (Controller ?? match.HumanOn(Side))?.IsDribbling == true;
        bool pressing = Controller?.PressureLevel >= 1;
        bool selectedSprint = SelectedPlayer && (sprintHeld || pressing);

        if (inPlay && ballDistance.Length() < KeepBallRange && match.LastPlayerTouch == this)
        {
            if (sprintHeld) speedFactor += SprintBonus;
            return ballDistance;
        }
        if (inPlay && closestPlayerFromBallTeam == this)
        {
            if (selectedSprint) speedFactor += SprintBonus;
            return ballDistanceLag;
        }
        if (inPlay && SelectedPlayer)
        {
            if (selectedSprint) speedFactor += SprintBonus;
            return pressing ? PressPoint(ballDistance) : StickDirection() * PlayerSpeed;
        }
        if (inPlay && secondClosestPlayerFromBall == this && ballDistance.Length() < Tuning.SecondManRange
            && HomePlayer != match.IsHomeBall)
            return PressPoint(ballDistanceLag);
        return ShapePoint(ref speedFactor);
    }

    Vector3 StickDirection()
    {
        var stick = Controller!.Stick;
        return MathEx.Normalized(new Vector3(stick.Horizontal, 0f, stick.Vertical));
    }

    /// <summary>Ahead of a far ball along its flight; a near ball is taken as the caller's own picture of it.</summary>
    Vector3 PressPoint(Vector3 near)
    {
        if (ballDistance.Length() <= PressRange) return near;
        var velocity = ballRigidBody?.velocity ?? Vector3.Zero;
        var lead = matchController.BallTransform.position + velocity * (velocity.Length() * PressLead);
        return lead - transform.position;
    }

    Vector3 ShapePoint(ref float speedFactor)
    {
        var match = matchController;
        bool attack;
        if (HomePlayer != match.IsHomeBall) attack = false;
        else if (match.IsBallExit && !match.IsCorner)
        {
            float ballX = match.BallTransform.position.X;
            attack = HomePlayer ? ballX >= 0f : ballX <= 0f;
        }
        else if (match.IsGoalkeeperBall)
            // The keeper's side walks back without hurrying: the turn alone sets the pace.
            return HomeSpot(DefensePosition);
        else attack = true;

        speedFactor = attack ? GoToAttackSpeed : GoToDefenseSpeed;
        return HomeSpot(attack ? AttackPosition : DefensePosition);
    }

    Vector3 HomeSpot(Transform spot) => spot.position - transform.position + ShapeBallPull * ballDistance;
}
