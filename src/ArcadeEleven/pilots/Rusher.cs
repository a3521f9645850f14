using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Pilots;

/// <summary>
/// The naive player: he holds run and steers at the ball, and with it at his feet sprints straight at the middle
/// of the goal and shoots from about 22 out; when an opponent has the ball close by he taps tackle. He never
/// passes. Only the stick "General" and the shoot and run buttons, as a person would press them.
/// </summary>
public sealed class Rusher(MatchController match, Button live, int seat = 0) : Behaviour, IPilot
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

    bool Live => UiInput.IsVisible(live.gameObject) && live.interactable;

    /// <summary>The human he plays for: the match's first unless told another seat; none when fewer play.</summary>
    Human? Me => seat < match.Humans.Count ? match.Humans[seat] : null;
    /// <summary>Whom this frame plays for; none before his first frame.</summary>
    Human me = null!;

    Vector3 AttackedGoal => match.GoalOf(me.Side.Other())[0].position;

    protected internal override void OnFrame()
    {
        if (!on || Me is not { } human) return;
        me = human;
        var selected = human.SelectedPlayer;
        if (!Live || selected is null || !match.PlayingMatch || match.IsGoalScored || match.IsPenaltyShooting)
        {
            LetGo();
            return;
        }
        if (shootHeld)
        {
            if (chargeLeft-- > 0) me.Buttons.ShootDrag();
            else Release();
            return;
        }

        var position = selected.transform.position;
        var toBall = MathEx.Flat(match.BallTransform.position - position);
        var toGoal = MathEx.Flat(AttackedGoal - position);
        bool attacking = match.BallSide == me.Side;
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
        if (opponentOnBall && toBall.Length() < TackleRange && !me.JustTackle) Press(0);
    }

    void Steer(Vector3 direction)
    {
        var d = MathEx.Normalized(direction);
        me.Stick.SetAxes(d.X, d.Z);
    }

    /// <summary>Shoot (or tackle) goes down now and comes up after the given drag frames.</summary>
    void Press(int dragFrames)
    {
        me.Buttons.ShootDown();
        shootHeld = true;
        chargeLeft = dragFrames;
    }

    void Release()
    {
        me.Buttons.ShootUp();
        shootHeld = false;
    }

    /// <summary>Run held all the time; a change of possession needs a fresh press to take the button's new role.</summary>
    void HoldRun(bool attacking)
    {
        if (runHeld && runAttacking == attacking) return;
        if (runHeld) me.Buttons.RunUp();
        me.Buttons.RunDown();
        runHeld = true;
        runAttacking = attacking;
    }

    void LetGo()
    {
        // Before his first frame he has pressed nothing.
        if (me is null) return;
        if (shootHeld) Release();
        if (runHeld) me.Buttons.RunUp();
        runHeld = false;
        if (gameObject is not null) me.Stick.SetAxes(0f, 0f);
    }
}
