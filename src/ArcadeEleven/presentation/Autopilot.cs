using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Plays the user's side the way a person would, through nothing but the stick "General" and the shoot, run and
/// pass buttons: it runs at the ball, carries it toward the opponents' goal round the nearest opponent, passes to
/// the freest team-mate ahead when an opponent closes in, charges a short shot in range, and presses and tackles
/// when the other side has the ball. It reads the match; it never writes to it.
/// </summary>
public sealed class Autopilot(MatchController match, Button live, int seat = 0) : Behaviour, IPilot
{
    /// <summary>Within this of his last touch the controlled footballer has the ball at his feet.</summary>
    const float CarryRange = 3f;
    /// <summary>A ball faster than this has just been kicked: it is on its way, not at his feet.</summary>
    const float CarrySpeed = 15f;
    /// <summary>Nearer the ball than this he points the stick where he wants it to go, not at it.</summary>
    const float TouchRange = 4f;
    /// <summary>Within this he shoots at the low corner away from the keeper.</summary>
    const float ShootRange = 26f;
    /// <summary>
    /// A short-charged shot peaks near 26 out and comes down again: from this far out it drops to the keeper's
    /// height by the time it reaches him, so he shoots from here at the middle of the goal, a shot that is sometimes
    /// saved. Struck from between the two it would fly over the keeper's head under the bar.
    /// </summary>
    const float LongShotFrom = 46f;
    const float LongShotTo = 48f;
    /// <summary>Drag frames of a shot: a short charge keeps it low enough to stay under the bar.</summary>
    const int ShotChargeFrames = 6;
    const float PressedRange = 3f;
    /// <summary>With an opponent this near and no pass on he clears his lines.</summary>
    const float HemmedRange = 5f;
    const float ClearanceZone = 35f;
    /// <summary>A clearance is struck hard and high.</summary>
    const int ClearanceChargeFrames = 30;
    /// <summary>Pressed this near a touchline he knocks the ball out of play.</summary>
    const float TouchlineSafety = 33f;
    const float TackleRange = 2.2f;
    const float TackleZone = 30f;
    /// <summary>With nobody this near he runs with the ball.</summary>
    const float OpenRange = 9f;
    const float LookAhead = 5f;
    const float RoomCap = 12f;
    /// <summary>Room given up per degree the carry bends away from the goal.</summary>
    const float BendCost = 0.05f;
    static readonly float[] CarryBends = [0f, -25f, 25f, -50f, 50f, -75f, 75f];
    const float MinPass = 8f;
    const float MaxPass = 35f;
    /// <summary>Under pressure a receiver may stand this much farther from the goal than the passer.</summary>
    const float BackPassAllowance = -3f;
    /// <summary>Unpressed he passes only to a free team-mate this much nearer the goal.</summary>
    const float ForwardGain = 15f;
    const float FreeRoom = 8f;
    /// <summary>While defending he hands over to a team-mate this much nearer the ball.</summary>
    const float ChangeMargin = 6f;
    const float ChangePause = 1f;
    /// <summary>Where the carry stays on the pitch: short of the touchlines and the goal lines.</summary>
    const float InsideZ = 37f;
    const float InsideX = 52f;
    /// <summary>The low corner of the goal's mouth, beside the keeper.</summary>
    const float CornerZ = 3.6f;
    const float CornerHeight = 1.1f;

    bool enabledPlay;
    bool shootHeld, runHeld, runAttacking;
    int chargeLeft;
    PlayerController? passTarget;
    float changeWait;

    /// <summary>Off until switched on; switching off lets go of every button and centres the stick.</summary>
    public bool Enabled
    {
        get => enabledPlay;
        set
        {
            enabledPlay = value;
            if (!value) LetGo();
        }
    }

    /// <summary>The human he plays for: the match's first unless told another seat; none when fewer play.</summary>
    Human? Me => seat < match.Humans.Count ? match.Humans[seat] : null;
    /// <summary>Whom this frame plays for; none before his first frame.</summary>
    Human me = null!;
    Joystick Stick => me.Stick;

    PlayerController[] Team => match.Roster(me.Side);
    PlayerController[] Opponents => match.Roster(me.Side.Other());
    Vector3 OwnGoal => match.GoalOf(me.Side)[0].position;
    Vector3 AttackedGoal => match.GoalOf(me.Side.Other())[0].position;

    bool Live => UiInput.IsVisible(live.gameObject) && live.interactable;

    protected internal override void OnFrame()
    {
        if (!enabledPlay || Me is not { } human) return;
        me = human;
        var selected = human.SelectedPlayer;
        if (!Live || selected is null || !match.PlayingMatch || match.IsGoalScored || match.IsPenaltyShooting)
        {
            LetGo();
            return;
        }
        changeWait -= Time.deltaTime;
        if (shootHeld) ChargeShot();

        if (match.BallSide == me.Side) Attack(selected);
        else Defend(selected);
    }

    void Attack(PlayerController selected)
    {
        var position = selected.transform.position;
        var toBall = MathEx.Flat(match.BallTransform.position - position);
        // Right after his own pass he is still beside the ball; a second tap then would make the receiver's first
        // touch a pass along the stick.
        float ballSpeed = match.BallTransform.gameObject.GetComponent<Rigidbody>()?.velocity.Length() ?? 0f;
        bool onBall = match.LastPlayerTouch == selected && toBall.Length() < CarryRange && ballSpeed < CarrySpeed;
        float toGoal = MathEx.Flat(AttackedGoal - position).Length();
        if (!me.IsPassPending) passTarget = null;

        if (!onBall)
        {
            HoldRun(toBall.Length() > TouchRange);
            Steer(toBall.Length() < TouchRange ? CarryDirection(position) : toBall);
            return;
        }
        float nearest = RoomAt(position);
        // From far out he shoots only when closed down; with room he carries on in.
        bool longShot = toGoal is > LongShotFrom and < LongShotTo && nearest < HemmedRange;
        if (shootHeld || me.IsShootPending || toGoal < ShootRange || longShot)
        {
            HoldRun(false);
            Steer(ShotAim(position, toGoal));
            if (!shootHeld && !me.IsShootPending) StartCharge(ShotChargeFrames);
            return;
        }
        if (passTarget is not null)
        {
            Steer(passTarget.transform.position - position);
            return;
        }
        var mate = nearest < PressedRange ? FreestMate(selected, BackPassAllowance) : FreestMate(selected, ForwardGain);
        if (mate is not null)
        {
            passTarget = mate;
            Steer(mate.transform.position - position);
            TapPass();
            return;
        }
        if (nearest < HemmedRange && MathEx.Flat(OwnGoal - position).Length() < ClearanceZone)
        {
            // Hemmed in near his own goal with nobody to pass to: hoof it upfield.
            HoldRun(false);
            Steer(AttackedGoal - position);
            StartCharge(ClearanceChargeFrames);
            return;
        }
        if (nearest < HemmedRange && MathF.Abs(position.Z) > TouchlineSafety)
        {
            // Cornered by the touchline: put it out rather than lose it.
            HoldRun(false);
            Steer(new Vector3(0f, 0f, MathF.Sign(position.Z)));
            return;
        }
        HoldRun(nearest > OpenRange);
        Steer(CarryDirection(position));
    }

    void Defend(PlayerController selected)
    {
        passTarget = null;
        var position = selected.transform.position;
        var toBall = MathEx.Flat(match.BallTransform.position - position);
        HoldRun(true);
        // Near the ball the stick already says where a won ball should go.
        Steer(toBall.Length() < TouchRange ? CarryDirection(position) : toBall);

        var carrier = match.LastPlayerTouch;
        bool opponentOnBall = carrier is not null && carrier.Side != me.Side && !carrier.IsGoalkeeper;
        if (opponentOnBall && toBall.Length() < TackleRange && !me.JustTackle && !shootHeld && NearAGoal())
        {
            StartCharge(0);
            return;
        }
        if (changeWait <= 0f && NearerTeamMate(selected, toBall.Length()))
        {
            changeWait = ChangePause;
            TapPass();
        }
    }

    /// <summary>
    /// Releasing the tackle arms a shot for whoever touches next, so he tackles only where a won ball is best
    /// struck at once: in front of the goal he attacks, or as a clearance in front of his own.
    /// </summary>
    bool NearAGoal()
    {
        var ball = match.BallTransform.position;
        return MathEx.Flat(ball - match.HomeGoalTransform[0].position).Length() < TackleZone
            || MathEx.Flat(ball - match.AwayGoalTransform[0].position).Length() < TackleZone;
    }

    /// <summary>Toward the goal, bent round the opponents to where there will be the most room, and kept on the pitch.</summary>
    Vector3 CarryDirection(Vector3 position)
    {
        var toGoal = MathEx.Normalized(MathEx.Flat(AttackedGoal - position));
        var best = toGoal;
        float bestScore = float.NegativeInfinity;
        foreach (float bend in CarryBends)
        {
            var direction = MathEx.RotateY(toGoal, bend);
            var spot = position + LookAhead * direction;
            if (MathF.Abs(spot.Z) > InsideZ || MathF.Abs(spot.X) > InsideX) continue;
            float score = MathF.Min(RoomAt(spot), RoomCap) - BendCost * MathF.Abs(bend);
            if (score > bestScore)
            {
                bestScore = score;
                best = direction;
            }
        }
        return best;
    }

    /// <summary>Close in, at the low corner away from the keeper; from farther out, at the middle of the goal.</summary>
    Vector3 ShotAim(Vector3 position, float toGoal)
    {
        var goal = AttackedGoal;
        if (toGoal > ShootRange) return MathEx.Flat(goal - position);
        float keeperZ = Opponents[0].transform.position.Z;
        var corner = new Vector3(goal.X, CornerHeight, keeperZ > goal.Z ? goal.Z - CornerZ : goal.Z + CornerZ);
        return MathEx.Flat(corner - position);
    }

    /// <summary>
    /// The outfield team-mate within passing reach, nearer the goal than the passer by at least the given gain (a
    /// negative gain allows a pass back), with the most room around him; nobody unless someone has some room.
    /// </summary>
    PlayerController? FreestMate(PlayerController selected, float gain)
    {
        var position = selected.transform.position;
        float ownToGoal = MathEx.Flat(AttackedGoal - position).Length();
        PlayerController? best = null;
        float bestRoom = gain > 0f ? FreeRoom : 0f;
        foreach (var mate in Team)
        {
            if (mate == selected || mate.IsGoalkeeper) continue;
            float distance = MathEx.Flat(mate.transform.position - position).Length();
            float mateToGoal = MathEx.Flat(AttackedGoal - mate.transform.position).Length();
            if (distance < MinPass || distance > MaxPass || ownToGoal - mateToGoal < gain) continue;
            float room = RoomAt(mate.transform.position);
            if (room > bestRoom)
            {
                bestRoom = room;
                best = mate;
            }
        }
        return best;
    }

    /// <summary>Whether a team-mate between the ball and his own goal stands clearly nearer the ball.</summary>
    bool NearerTeamMate(PlayerController selected, float selectedDistance)
    {
        var last = match.LastPlayerTouch;
        if (last is null) return false;
        var ball = match.BallTransform.position;
        foreach (var mate in Team)
        {
            if (mate == selected || mate.IsGoalkeeper || mate.DistanceFromDefenseGoal >= last.DistanceFromGoal) continue;
            if (MathEx.Flat(ball - mate.transform.position).Length() + ChangeMargin < selectedDistance) return true;
        }
        return false;
    }

    /// <summary>Distance from a spot to the nearest opponent where he will be half a second from now.</summary>
    float RoomAt(Vector3 spot)
    {
        float room = float.PositiveInfinity;
        foreach (var opponent in Opponents)
        {
            var ahead = opponent.transform.position + 0.5f * opponent.PlayerVelocity;
            room = MathF.Min(room, MathEx.Flat(ahead - spot).Length());
        }
        return room;
    }

    void Steer(Vector3 direction)
    {
        var d = MathEx.Normalized(MathEx.Flat(direction));
        Stick.SetAxes(d.X, d.Z);
    }

    /// <summary>Presses shoot now, drags it for the given frames and releases it on the frame after.</summary>
    void StartCharge(int frames)
    {
        me.Buttons.ShootDown();
        shootHeld = true;
        chargeLeft = frames;
    }

    void ChargeShot()
    {
        if (chargeLeft-- > 0)
        {
            me.Buttons.ShootDrag();
            return;
        }
        me.Buttons.ShootUp();
        shootHeld = false;
    }

    /// <summary>Pressed this frame and let go the next, as a quick tap is.</summary>
    void TapPass()
    {
        me.Buttons.PassDown();
    }

    /// <summary>The run button takes its role when pressed, so a change of possession needs a fresh press.</summary>
    void HoldRun(bool down)
    {
        bool attacking = match.BallSide == me.Side;
        if (runHeld && (!down || runAttacking != attacking))
        {
            me.Buttons.RunUp();
            runHeld = false;
        }
        if (!down || runHeld) return;
        me.Buttons.RunDown();
        runHeld = true;
        runAttacking = attacking;
    }

    void LetGo()
    {
        // Before his first frame he has pressed nothing.
        if (me is null) return;
        if (shootHeld) me.Buttons.ShootUp();
        if (runHeld) me.Buttons.RunUp();
        shootHeld = runHeld = false;
        passTarget = null;
        if (gameObject is not null) Stick.SetAxes(0f, 0f);
    }
}
