using System.Collections;
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// The computer's touch: a fixed rule on touches, distance to goal, pressure and the score chooses a clearance, a
/// shot, a pass or a dribble toward the side where the opponents will be farthest.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>Dribble bends, tried in this order: the first 7 far from goal, the first 9 near it, all in midfield.</summary>
    internal static readonly float[] DribbleYaws = [0f, -15f, 15f, -30f, 30f, -45f, 45f, 60f, -60f, 75f, -75f, 90f, -90f, 105f, -105f, 120f, -120f];
    const float DribbleReach = 0.15f;
    const float DribbleLookAhead = 2f;
    const float DribbleRoomCap = 100f;
    const float DribbleBoxX = 60f;
    const float DribbleBoxZ = 45f;
    const float TouchMemorySeconds = 4f;
    const float UserPressReach = 5f;

    void ComputerTouch(Rigidbody ball, PlayerController f1, PlayerController f2)
    {
        // Tackling doubles as "under pressure" until the contact ends; a tackler reaching the ball has it already.
        if (PressedByUser() || (ClosestOpponent < 5f && matchController.IsHomeBall != HomePlayer))
            Tackling = true;
        bool pressured = Tackling;

        float lift = scene.random.Range(0.2f, 0.28f);
        float power = scene.random.Range(40f, 60f);
        if (TeamLeads())
        {
            // A side in front keeps it simple: softer, lower kicks.
            lift = scene.random.Range(0.15f, 0.2f);
            power = 40f;
        }

        int touches = BallTouches;
        float d = DistanceFromGoal;
        float shootRange = matchController.ComputerSideTuning.ShootRange;
        if (touches >= 3 && d > 75f && ClosestOpponent < 5f) Clear(ball, power, lift);
        else if (touches >= 1 && d < shootRange && !PassOnFirstTouch && !pressured) Shoot(ball, power, lift, 6);
        else if (PassOnFirstTouch) FirstTouchPass(ball);
        else if (d >= 25f || pressured) PassOrDribble(ball, f1, f2, pressured);
        else Shoot(ball, power, lift, d < 12f ? 2 : 6);
    }

    /// <summary>
    /// A human's press hurries only the footballer his pressing man is on: held from across the pitch it would keep
    /// every computer footballer from ever shooting.
    /// </summary>
    bool PressedByUser() => matchController.HumansOn(Side.Other()).Any(human =>
        human is { PressureLevel: > 0, SelectedPlayer: { } presser }
        && MathEx.Flat(presser.transform.position - transform.position).Length() < UserPressReach);

    bool TeamLeads()
    {
        var gc = gameController;
        return HomePlayer ? gc.HomeScore > gc.AwayScore : gc.AwayScore > gc.HomeScore;
    }

    /// <summary>At a goal point drawn from the first <paramref name="points"/> of the attacked goal.</summary>
    void Shoot(Rigidbody ball, float power, float lift, int points)
    {
        Trigger("shoot");
        Strike(ball, AttackedGoal[scene.random.Range(0, points)].position, power, lift);
    }

    void Clear(Rigidbody ball, float power, float lift)
    {
        Strike(ball, AttackedGoal[scene.random.Range(0, 2)].position, power, lift);
        StrikeTriggers();
    }

    void Strike(Rigidbody ball, Vector3 target, float power, float lift)
    {
        var n = MathEx.Normalized(target - transform.position);
        var v = new Vector3(n.X, lift, n.Z);
        ball.velocity = power * v;
        Face(v);
        KickSoundPlay();
        BallTouches = 0;
    }

    void FirstTouchPass(Rigidbody ball)
    {
        Trigger("pass");
        var receiver = OwnRoster[scene.random.Range(5, 8)];
        Pass(ball, receiver.transform.position - transform.position);
        PassOnFirstTouch = false;
        BallTouches = 0;
        matchController.LastPlayerPosse = this;
    }

    void PassOrDribble(Rigidbody ball, PlayerController f1, PlayerController f2, bool pressured)
    {
        var freeMate = f1 != this ? f1 : f2 != this ? f2 : null;
        if (BallTouches >= 2 && f1 != this && f1 != matchController.LastPlayerPosse) PassTo(ball, f1);
        else if (OpponentArmedPass && freeMate is not null) PassTo(ball, freeMate);
        else if (BallTouches >= 4 && freeMate is not null) PassTo(ball, freeMate);
        else Dribble(ball, pressured);
    }

    /// <summary>A human facing him has a pass armed: the computer's carrier answers it by passing too.</summary>
    bool OpponentArmedPass => matchController.HumansOn(Side.Other()).Any(human => human.IsPassPending);

    /// <summary>Half a unit ahead of where the team-mate is running.</summary>
    void PassTo(Rigidbody ball, PlayerController mate)
    {
        Trigger("pass");
        var lead = mate.transform.position + 0.5f * MathEx.Normalized(mate.PlayerVelocity);
        Pass(ball, lead - transform.position);
        BallTouches = 0;
        matchController.LastPlayerPosse = this;
    }

    void Dribble(Rigidbody ball, bool pressured)
    {
        // Under pressure the opponent he took it from goes down once more.
        if (pressured) KnockDownCloseLoser();

        var position = transform.position;
        var toGoal = MathEx.Normalized(AttackedGoal[0].position - position);
        int chosen = ChooseDribble(position, toGoal);
        LastDribbleIndex = chosen;
        var direction = MathEx.Normalized(MathEx.RotateY(toGoal, DribbleYaws[chosen]));
        ball.velocity = direction * DribbleSpeed;
        Face(direction);
        StartSequence(nameof(BallTouched), BallTouched());
    }

    /// <summary>
    /// The first tried bend with the most room two seconds ahead; a bend off the pitch box or the same as last time
    /// has none, so with no room anywhere he goes straight at goal.
    /// </summary>
    int ChooseDribble(Vector3 position, Vector3 toGoal)
    {
        int tried = DistanceFromGoal > 60f ? 7 : DistanceFromGoal < 35f ? 9 : DribbleYaws.Length;
        int best = 0;
        float bestRoom = float.NegativeInfinity;
        for (int i = 0; i < tried; i++)
        {
            var spot = position + DribbleReach * MathEx.RotateY(toGoal, DribbleYaws[i]);
            float room = i == LastDribbleIndex || OutsideDribbleBox(spot) ? 0f : RoomAt(spot);
            if (room > bestRoom)
            {
                best = i;
                bestRoom = room;
            }
        }
        return best;
    }

    static bool OutsideDribbleBox(Vector3 spot) =>
        spot.Z > DribbleBoxZ || spot.Z < -DribbleBoxZ || spot.X > DribbleBoxX || spot.X < -DribbleBoxX;

    /// <summary>Distance to the nearest opponent where each will be in two seconds at his present pace.</summary>
    float RoomAt(Vector3 spot)
    {
        float room = DribbleRoomCap;
        foreach (var opponent in HomePlayer ? matchController.AwayTeamPlayers : matchController.HomeTeamPlayers)
        {
            var velocity = opponent.GetComponent<Rigidbody>()?.velocity ?? Vector3.Zero;
            var predicted = opponent.transform.position + DribbleLookAhead * velocity;
            room = MathF.Min(room, Vector3.Distance(spot, predicted));
        }
        return room;
    }

    /// <summary>One more dribble touch; the count is forgotten if someone else has touched the ball 4 s later.</summary>
    public IEnumerator BallTouched()
    {
        BallTouches++;
        yield return Wait.Seconds(TouchMemorySeconds);
        if (matchController.LastPlayerTouch != this) BallTouches = 0;
    }
}
