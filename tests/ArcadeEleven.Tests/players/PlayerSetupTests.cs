/*
 * Checks what a footballer gathers for himself: his parts and the match objects on activation, and
 * his picture of the ball while the stage runs. The activation test builds the parts inside the
 * callback given to MatchStage.Create, which is the place for anything that activation has to see.
 * The other two place men and ball, run the stage, and compare his fields with values worked out
 * from where the ball is afterwards.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class PlayerSetupTests
{
    /// <summary>
    /// Parts are recognised by layer and not by name, which is why one called SpareBody can become
    /// the body. Layer 0 serves for hair styles, which are reached through their parent.
    /// </summary>
    static GameObject Part(MatchStage stage, Transform parent, string name, int layer)
    {
        var part = stage.scene.CreateObject(name, parent);
        part.layer = layer;
        return part;
    }

    [Fact]
    public void Activation_finds_the_parts_by_layer_and_wires_the_ball()
    {
        GameObject firstBody = null!, body = null!, boots = null!, hair = null!, hold = null!;
        var shapes = new List<GameObject>();
        Transform kept = null!;
        var stage = MatchStage.Create(s =>
        {
            var model = s["H5"].transform.Find("Model")!;
            firstBody = Part(s, model, "Body", PlayerController.BodyLayer);
            boots = Part(s, model, "Boots", PlayerController.BootsLayer);
            Part(s, model, "Shirt", 22); // a kit part, which the footballer does not keep
            hair = Part(s, model, "Hair", PlayerController.HairParentLayer);
            for (int style = 0; style < 3; style++) shapes.Add(Part(s, hair.transform, $"Style{style}", 0));
            // One style is switched off to show that inactive children are listed too: the
            // expected list is the hair parent itself followed by all three styles in order.
            shapes[1].SetActive(false);
            hold = Part(s, model, "BallHold", PlayerController.BallHoldLayer);
            // Later in the hierarchy: this one wins.
            body = Part(s, s["H5"].transform, "SpareBody", PlayerController.BodyLayer);

            // A hair list the scene filled stays as it is.
            var other = s["H6"];
            // H6 gets a hair parent as well, so a search would have something to find, and only
            // the rule about filled lists keeps his single entry.
            Part(s, other.transform.Find("Model")!, "Hair", PlayerController.HairParentLayer);
            kept = Part(s, other.transform, "OnlyStyle", 0).transform;
            other.HairShapeObjects = [kept];
        });

        var player = stage["H5"];
        Assert.Same(body, player.BodyShapeObject);
        Assert.NotSame(firstBody, player.BodyShapeObject);
        Assert.Same(boots, player.BootsShapeObject);
        Assert.Same(hair, player.HairShapeObjectsParent);
        Assert.Equal([hair.transform, .. shapes.Select(s => s.transform)], player.HairShapeObjects);
        Assert.Same(hold.transform, player.GoalkeeperBallParent);
        Assert.Equal([kept], stage["H6"].HairShapeObjects);

        Assert.Same(player.transform.Find("Model")!.gameObject.GetComponent<Animator>(), player.playerAnimator);
        Assert.Same(stage.ballCollider, player.ballCollider);
        Assert.Same(stage.ball, player.ballRigidBody);
        Assert.Same(stage.match, player.matchController);
        Assert.Equal(0f, player.PlayerName!.characterSize);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_ball_picture_follows_the_ball_in_play_and_points_at_the_centre_spot_outside_it(bool playing,
        bool penalties)
    {
        // From the ball at (2, -1), A3 is about 3.6 away, H7 about 5.7 and H5 exactly 10, which
        // gives the nearest opponent, the nearest team-mate and the second nearest asserted below.
        var stage = MatchStage.Create().Place("H5@10,5 H7@6,3 A3@4,-4").Ball(2f, -1f);
        var match = stage.match;
        var player = stage["H5"];
        match.IsHomeBall = true;
        match.LastPlayerTouch = stage["H10"];
        match.PlayingMatch = playing;
        match.IsPenaltyShooting = penalties;
        // Height 3 tells the two branches apart: in play he is set to height 1, otherwise he is
        // left where he is.
        player.transform.position = new Vector3(10f, 3f, 5f);
        // A value no real distance here would match, so finding it again proves the field was not
        // written.
        var before = new Vector3(9f, 9f, 9f);
        player.ballDistance = before;

        stage.Run(0.15f);

        var ball = stage.ball.position;
        if (playing || penalties)
        {
            var position = new Vector3(10f, 1f, 5f);
            Assert.Equal(position, player.transform.position);
            Assert.Equal(ball - position, player.ballDistance);
            // The direction is laid flat, while ballDistance above keeps the difference in height.
            Assert.Equal(new Vector3(ball.X - 10f, 0f, ball.Z - 5f), player.BallDirection);
            Assert.Equal(player.BallFuturePosition - position, player.ballDistanceLag);
            Assert.Equal("H7", stage.NameOf(player.closestPlayerFromBallTeam));
            Assert.Equal("A3", stage.NameOf(player.closestPlayerFromBallOpponent));
            Assert.Equal("H5", stage.NameOf(player.secondClosestPlayerFromBall));
        }
        else
        {
            Assert.Equal(new Vector3(10f, 3f, 5f), player.transform.position);
            // This runs from him at (10, 3, 5) to the point (0, 1, 0), and here the height
            // difference of -2 is kept.
            Assert.Equal(new Vector3(-10f, -2f, -5f), player.BallDirection);
            Assert.Equal(before, player.ballDistance);
            Assert.Null(player.closestPlayerFromBallTeam);
        }
    }

    [Fact]
    public void The_ball_prediction_comes_every_quarter_second_and_looks_ahead_by_the_distance()
    {
        var stage = MatchStage.Create().Place("H5@20,0");
        var player = stage["H5"];
        stage.ball.velocity = new Vector3(4f, 0f, 3f);

        while (player.BallFuturePosition == Vector3.Zero && stage.scene.time.time < 1.0) stage.Run(MatchStage.Frame);

        // The prediction can only appear on a frame, so it may come up to one frame late; the
        // small margin below allows for rounding.
        Assert.InRange(stage.scene.time.time, 0.25 - 1e-4, 0.25 + MatchStage.Frame);
        var ball = stage.ball.position;
        float distance = Vector3.Distance(ball, player.transform.position);
        // The lead grows with distance: at 20 units, a velocity of (4, 0, 3) puts the point (3.2,
        // 0, 2.4) ahead of the ball.
        var expected = ball + new Vector3(4f, 0f, 3f) * distance / 25f;
        Assert.True(Vector3.Distance(expected, player.BallFuturePosition) < 1e-4f, $"{player.BallFuturePosition} vs {expected}");
    }
}
