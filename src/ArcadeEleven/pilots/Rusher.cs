using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Pilots;

/// <summary>
/// The naive player: he holds run and steers at the ball, and with it at his feet sprints straight at the middle
/// of the goal and shoots from about 22 out; when an opponent has the ball close by he taps tackle. He never
/// passes. Only the stick "General" and the shoot and run buttons, as a person would press them.
/// </summary>
public sealed class Rusher(MatchController match, Button shoot, Button run) : Behaviour, IPilot
{
    /// <summary>Within this of his last touch the controlled footballer has the ball at his feet.</summary>
    const float CarryRange = 3f;
    const float ShootFrom = 22f;
    /// <summary>Drag frames of his shot: a short charge, the hardest he can keep under the bar.</summary>
    const int ShotChargeFrames = 6;
    const float TackleRange = 2f;

    bool on, shootHeld, runHeld, runAttacking;
    int chargeLeft;

    public bool Enabled
    {
        get => on;
        set
        {
            on = value;
            if (!value) LetGo();
        }
    }

    bool Live => UiInput.IsVisible(shoot.gameObject) && shoot.interactable;

    Vector3 AttackedGoal => match.GoalOf(match.User.Side.Other())[0].position;

    protected internal override void OnFrame()
    {
        if (!on) return;
        var selected = match.User.SelectedPlayer;
        if (!Live || selected is null || !match.PlayingMatch || match.IsGoalScored || match.IsPenaltyShooting)
        {
            LetGo();
            return;
        }
        if (shootHeld)
        {
            if (chargeLeft-- > 0) shoot.Drag();
            else Release();
            return;
        }

        var position = selected.transform.position;
        var toBall = MathEx.Flat(match.BallTransform.position - position);
        var toGoal = MathEx.Flat(AttackedGoal - position);
        bool attacking = match.BallSide == match.User.Side;
        bool onBall = attacking && match.LastPlayerTouch == selected && toBall.Length() < CarryRange;
        HoldRun(attacking);

        if (onBall)
        {
            Steer(toGoal);
            if (toGoal.Length() < ShootFrom) Press(ShotChargeFrames);
            return;
        }
        Steer(toBall);
        var carrier = match.LastPlayerTouch;
        bool opponentOnBall = !attacking && carrier is not null && match.IsComputer(carrier.Side);
        if (opponentOnBall && toBall.Length() < TackleRange && !match.User.JustTackle) Press(0);
    }

    void Steer(Vector3 direction)
    {
        var d = MathEx.Normalized(direction);
        match.User.Stick.SetAxes(d.X, d.Z);
    }

    /// <summary>Shoot (or tackle) goes down now and comes up after the given drag frames.</summary>
    void Press(int dragFrames)
    {
        shoot.Press();
        shootHeld = true;
        chargeLeft = dragFrames;
    }

    void Release()
    {
        shoot.Release();
        shootHeld = false;
    }

    /// <summary>Run held all the time; a change of possession needs a fresh press to take the button's new role.</summary>
    void HoldRun(bool attacking)
    {
        if (runHeld && runAttacking == attacking) return;
        if (runHeld) run.Release();
        run.Press();
        runHeld = true;
        runAttacking = attacking;
    }

    void LetGo()
    {
        if (shootHeld) Release();
        if (runHeld) run.Release();
        runHeld = false;
        if (gameObject is not null) match.User.Stick.SetAxes(0f, 0f);
    }
}
