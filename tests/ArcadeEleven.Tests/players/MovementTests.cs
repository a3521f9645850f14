using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

/// <summary>
/// One footballer of the stage (home place 5) given a running speed; everyone else stands. Each case sets his picture
/// of the ball by hand and plays frames shorter than the 0.1 s refresh, so nothing overwrites it.
/// </summary>
public sealed class MovementTests
{
    const float Speed = 10f;
    static readonly Vector3 Start = new(0f, 1f, 0f);

    static (MatchStage stage, PlayerController player) Runner(bool playing = true)
    {
        var stage = MatchStage.Create().Ball(30f, 0f);
        var player = stage["H5"];
        player.PlayerSpeed = Speed;
        player.transform.position = Start;
        player.PlayerLastPosition = Start;
        stage.match.PlayingMatch = playing;
        return (stage, player);
    }

    static Transform Model(PlayerController player) => player.playerAnimator!.transform;

    /// <summary>Plays one frame and returns how far he moved and the frame's game time.</summary>
    static (Vector3 moved, float dt) OneFrame(MatchStage stage, PlayerController player)
    {
        var before = player.transform.position;
        stage.scene.Tick(MatchStage.Frame);
        return (player.transform.position - before, stage.scene.time.deltaTime);
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(false, 45f, 0.5f)]
    [InlineData(false, 90f, 0f)]
    [InlineData(false, 150f, 0f)]
    [InlineData(true, 90f, 1f)] // the user's footballer never slows for turning
    public void A_running_footballer_slows_by_the_turn_still_ahead_of_him(bool selected, float turnLeft, float pace)
    {
        var (stage, player) = Runner();
        player.Controller = selected ? stage.match.User : null;
        // He was running toward +x; after this frame's turn his model still looks turnLeft degrees away from that.
        player.PlayerLastPosition = Start - new Vector3(0.2f, 0f, 0f);
        float turnRate = selected ? 720f : 180f;
        float turnThisFrame = turnRate * MatchStage.Frame * stage.scene.time.timeScale;
        Model(player).rotation = MathEx.Euler(0f, 90f + turnLeft + turnThisFrame, 0f);
        player.closestPlayerFromBallTeam = player;
        player.ballDistanceLag = new Vector3(0f, 0f, 30f);

        var (moved, dt) = OneFrame(stage, player);

        Assert.Equal(0f, moved.X, 4);
        Assert.Equal(pace * Speed * dt, moved.Z, 4);
    }

    [Fact]
    public void A_frame_of_no_time_moves_and_turns_nothing()
    {
        var (stage, player) = Runner();
        player.PlayerLastPosition = Start - new Vector3(0.2f, 0f, 0f);
        player.closestPlayerFromBallTeam = player;
        player.ballDistanceLag = new Vector3(0f, 0f, 30f);
        var facing = Model(player).rotation;
        stage.scene.time.timeScale = 0f;

        var (moved, _) = OneFrame(stage, player);

        Assert.Equal(Vector3.Zero, moved);
        Assert.Equal(facing, Model(player).rotation);
    }

    public static TheoryData<string, bool, Vector3> LeavingCases => new()
    {
        { "home bench", true, new(-10f, 1f, -45f) },
        { "away bench", false, new(10f, 1f, -45f) },
        { "exit", true, new(0f, 1f, -50f) },
    };

    [Theory]
    [MemberData(nameof(LeavingCases))]
    public void At_the_end_of_a_half_he_walks_to_his_destination_and_stops_on_it(string destination, bool home,
        Vector3 spot)
    {
        var stage = MatchStage.Create();
        var player = stage[home ? "H5" : "A5"];
        player.PlayerSpeed = Speed;
        player.transform.position = player.PlayerLastPosition = Start;
        if (destination == "exit") stage.match.GoToExit = true;
        else stage.match.GoToBanch = true;

        var (moved, dt) = OneFrame(stage, player);
        Assert.Equal(Speed * dt, moved.Length(), 4);
        Assert.Equal(0f, MathEx.Angle(moved, spot - Start), 1);

        // Turning toward his way slows him at first, so give him time.
        stage.Run(15f);
        Assert.True(Vector3.Distance(spot, player.transform.position) < 1e-4f, $"{player.transform.position}");
    }

    public static TheoryData<string, float> PushCases => new()
    {
        // Out of play (or knocked down) he drifts along the push at his running speed.
        { "out of play", Speed },
        // Walking off, the push is scaled like his walk.
        { "walking off", Speed },
        // In play it is added as it stands to the step toward his target.
        { "in play", 1f },
    };

    [Theory]
    [MemberData(nameof(PushCases))]
    public void A_push_from_a_contact_is_added_to_his_move(string situation, float pushScale)
    {
        var (stage, player) = Runner(playing: situation != "out of play");
        var push = Vector3.UnitX;
        player.CollidingDirection = push;
        var walk = Vector3.Zero;
        if (situation == "walking off")
        {
            stage.match.GoToExit = true;
            walk = -Vector3.UnitZ;
        }
        else
        {
            // He stands on his spot in the shape, the fifth of the way toward the ball included.
            player.ballDistance = new Vector3(30f, 0f, 0f);
            player.DefensePosition.position = Start - 0.2f * player.ballDistance;
        }

        var (moved, dt) = OneFrame(stage, player);

        var expected = (walk * Speed + push * pushScale) * dt;
        Assert.Equal(expected.X, moved.X, 4);
        Assert.Equal(expected.Z, moved.Z, 4);
    }

    [Theory]
    [InlineData("Chute", false)]
    [InlineData("Passe", false)]
    [InlineData("Correr", true)]
    public void A_kick_in_progress_holds_the_kicker_on_his_spot(string clip, bool moves)
    {
        var (stage, player) = Runner();
        player.playerAnimator!.controller = new AnimatorController("Kick").State("playing", clip, 1f);
        player.closestPlayerFromBallTeam = player;
        player.ballDistanceLag = new Vector3(0f, 0f, 30f);

        var (moved, _) = OneFrame(stage, player);

        Assert.Equal(moves, moved != Vector3.Zero);
    }

    public static TheoryData<string, Vector3> DestinationCases => new()
    {
        // Keeping the ball: straight at it, the sprint bonus for the user's dribble.
        { "keeps the ball", new(0f, 0f, 1.3f) },
        { "chases", new(1f, 0f, 0f) },
        { "chases pressing", new(1.3f, 0f, 0f) },
        // The stick gives direction only: half a deflection still runs at full pace.
        { "steered", new(-1f, 0f, 0f) },
        { "stick centred", Vector3.Zero },
        // Second man presses a far ball at the point it is flying to; the case works that point out.
        { "second man", Vector3.Zero },
        { "shape", new(0f, 0f, -0.9f) },
    };

    [Theory]
    [MemberData(nameof(DestinationCases))]
    public void The_first_destination_rule_that_applies_sets_his_run(string rule, Vector3 paceAndDirection)
    {
        var (stage, player) = Runner();
        var match = stage.match;
        stage.scene.joysticks.Get("General").Enable();
        match.User.Side = Side.Home;
        match.IsHomeBall = false;
        player.ballDistance = new Vector3(0f, -0.55f, 20f);
        player.ballDistanceLag = new Vector3(30f, 0f, 0f);
        player.DefensePosition.position = Start + new Vector3(0f, 0f, -40f) - 0.2f * player.ballDistance;
        stage.Ball(0f, 20f, vx: 10f);
        switch (rule)
        {
            case "keeps the ball":
                player.ballDistance = new Vector3(0f, 0f, 2f);
                match.LastPlayerTouch = player;
                match.User.IsDribbling = true;
                player.closestPlayerFromBallTeam = player;
                break;
            case "chases":
                player.closestPlayerFromBallTeam = player;
                player.Controller = match.User;
                break;
            case "chases pressing":
                player.closestPlayerFromBallTeam = player;
                player.Controller = match.User;
                match.User.PressureLevel = 1;
                break;
            case "steered":
                player.Controller = match.User;
                stage.scene.joysticks.Get("General").SetAxes(-0.5f, 0f);
                break;
            case "stick centred":
                player.Controller = match.User;
                stage.scene.joysticks.Get("General").SetAxes(0f, 0f);
                break;
            case "second man":
                player.secondClosestPlayerFromBall = player;
                break;
        }

        var (moved, dt) = OneFrame(stage, player);

        if (rule == "second man")
        {
            var ball = stage.ball;
            var lead = ball.position + ball.velocity * (ball.velocity.Length() * 0.1f);
            paceAndDirection = Vector3.Normalize(lead - Start);
        }
        var expected = paceAndDirection * Speed * dt;
        Assert.Equal(expected.X, moved.X, 3);
        Assert.Equal(expected.Z, moved.Z, 3);
    }

    [Theory]
    // Throw-in or goal kick: his own half sends him back, the other half forward; the away side mirrors it.
    [InlineData(true, true, false, -20f, "defence")]
    [InlineData(true, true, false, 20f, "attack")]
    [InlineData(false, true, false, 20f, "defence")]
    [InlineData(false, true, false, -20f, "attack")]
    // A corner: the side taking it attacks, the other defends.
    [InlineData(true, true, true, -20f, "attack")]
    [InlineData(false, false, true, -20f, "defence")]
    public void With_the_ball_out_the_shape_follows_where_it_went_out(bool home, bool hisBall, bool corner,
        float ballX, string spot)
    {
        var stage = MatchStage.Create().Ball(ballX, 41f);
        var player = stage[home ? "H5" : "A5"];
        player.PlayerSpeed = Speed;
        player.transform.position = player.PlayerLastPosition = Start;
        player.GoToAttackSpeed = 0.5f;
        player.GoToDefenseSpeed = 0.5f;
        player.AttackPosition = Anchor(stage, Start + new Vector3(0f, 0f, 30f));
        player.DefensePosition = Anchor(stage, Start + new Vector3(0f, 0f, -30f));
        var match = stage.match;
        match.PlayingMatch = true;
        match.IsBallExit = true;
        match.IsCorner = corner;
        match.IsHomeBall = home == hisBall;

        var (moved, _) = OneFrame(stage, player);

        Assert.Equal(spot == "attack" ? 1f : -1f, MathF.Sign(moved.Z));
    }

    static Transform Anchor(MatchStage stage, Vector3 position)
    {
        var anchor = stage.scene.CreateObject("Spot").transform;
        anchor.position = position;
        return anchor;
    }

    [Theory]
    [InlineData(true, true, false, false, false, 0, 0)]
    [InlineData(true, true, true, true, true, 1, 1)] // a shot armed outranks everything
    [InlineData(true, true, false, true, true, 0, 3)]
    [InlineData(true, true, false, false, true, 0, 2)]
    [InlineData(true, true, false, false, false, 1, 2)]
    [InlineData(false, true, true, false, false, 0, -1)]
    [InlineData(true, false, true, false, false, 0, -1)]
    public void The_rings_at_his_feet_show_what_the_user_has_armed(bool selected, bool playing, bool shot, bool pass,
        bool dribbling, int pressure, int lit)
    {
        var (stage, player) = Runner(playing);
        var rings = Enumerable.Range(0, 4).Select(i => stage.scene.CreateObject($"Ring{i}", player.transform)).ToArray();
        player.ParticleHighlightObjects = rings;
        player.Controller = selected ? stage.match.User : null;
        var match = stage.match;
        match.User.IsShootPending = shot;
        match.User.IsPassPending = pass;
        match.User.IsDribbling = dribbling;
        match.User.PressureLevel = pressure;

        stage.scene.Tick(MatchStage.Frame);

        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == lit), rings.Select(r => r.activeSelf));
    }
}
