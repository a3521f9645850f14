/*
 * Checks how the referee keeps his distance from a point two thirds of the way from the centre
 * spot to the ball, and what he sets up on becoming active. Stage fills the game controller's
 * templates and materials and then adds the referee, in that order, because his look is drawn from
 * them. The movement tests then set the ball and the match flags, advance the scene and compare
 * his position and animator triggers; the last test switches him off and on to separate what is
 * made once from what is taken afresh.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Players;

public sealed class RefereeTests
{
    const float RunSpeed = 8f;

    /// <summary>A referee template: an animated root with one body part on the body layer.</summary>
    static Template RefereeTemplate() => new("Referee", (scene, parent) =>
    {
        var root = scene.CreateObject("RefereeModel", parent);
        root.AddComponent<Animator>();
        var body = scene.CreateObject("Body", root.transform);
        body.layer = 20;
        // Slot 0 takes the skin and slot 1 the eyes, so both must exist; the starting names differ
        // from every material on offer.
        body.AddComponent(new MeshRenderer { materials = { new Material("unset skin"), new Material("unset eyes") } });
        return root;
    });

    static (MatchStage stage, RefereeController referee) Stage(Vector3 refereeAt)
    {
        RefereeController referee = null!;
        var stage = MatchStage.Create(s =>
        {
            var game = s.scene.FindAll<GameController>(true).Single();
            // All seven entries are the same template, so the model is the same whichever one is
            // picked.
            game.CharactersPrefabs = [.. Enumerable.Repeat(RefereeTemplate(), 7)];
            game.PlayerBodyType0Materials = [.. Enumerable.Range(0, 7).Select(i => new Material($"skin {i}"))];
            game.PlayerEyesMaterials = [.. Enumerable.Range(0, 4).Select(i => new Material($"eyes {i}"))];
            var go = s.scene.CreateObject("Referee");
            // Set before the component is added, since the place where he becomes active is the
            // one a reset returns him to.
            go.transform.position = refereeAt;
            referee = go.AddComponent<RefereeController>();
        });
        return (stage, referee);
    }

    /// <summary>
    /// With the ball at x = 30 the target is x = 20, about 20 from a referee at the origin, so he
    /// runs in. With the ball at 12 the target is 8, about 3 from a referee at 5, so he backs off.
    /// </summary>
    [Theory]
    // Ball on the centre spot: the target is the origin, and 7 to 15 units from it he stands.
    [InlineData(0f, 0f, 10f, 0f, true, 0f, "idle")]
    [InlineData(0f, 0f, 0f, 14.5f, true, 0f, "idle")]
    // Target farther than 15: he runs toward it.
    [InlineData(30f, 0f, 0f, 0f, true, 1f, "run")]
    // Nearer than 7: he backs away from it.
    [InlineData(12f, 0f, 5f, 0f, true, -1f, "run")]
    // Outside a match he stands still whatever the ball does.
    [InlineData(30f, 0f, 0f, 0f, false, 0f, "")]
    public void He_keeps_between_7_and_15_from_two_thirds_of_the_way_to_the_ball(float ballX, float ballZ, float x,
        float z, bool playing, float towardTarget, string trigger)
    {
        var (stage, referee) = Stage(new Vector3(x, 1f, z));
        var animator = referee.refereeAnimator!;
        // Clears an idle trigger left from the setup, so the list checked below holds only what
        // this one tick latched.
        animator.ResetTrigger("idle");
        stage.Ball(ballX, ballZ);
        stage.match.PlayingMatch = playing;
        var before = referee.transform.position;

        stage.scene.Tick(MatchStage.Frame);

        var moved = referee.transform.position - before;
        // The unit step is taken in three dimensions, then laid flat.
        var toTarget = Vector3.Normalize(stage.ball.position * (2f / 3f) - before) with { Y = 0f };
        var expected = toTarget * (towardTarget * RunSpeed * stage.scene.time.deltaTime);
        Assert.True(Vector3.Distance(expected, moved) < 1e-4f, $"moved {moved}, expected {expected}");
        Assert.Equal(trigger.Length == 0 ? [] : [trigger], animator.LatchedTriggers);
    }

    /// <summary>
    /// A ball at 60 puts the target 40 away and he closes to 15; a ball at 9 puts it 6 away and he
    /// backs out to 7.
    /// </summary>
    [Theory]
    [InlineData(60f, 15f)]
    [InlineData(9f, 7f)]
    public void He_runs_until_the_target_point_is_back_within_range(float ballX, float settlesAt)
    {
        var (stage, referee) = Stage(new Vector3(0f, 1f, 0f));
        stage.Ball(ballX, 0f);
        stage.match.LastPlayerTouch = stage["H10"];
        stage.match.PlayingMatch = true;

        // Six seconds at speed 8 cover 48 units, well over the 25 needed in the longer case.
        stage.Run(6f);

        var target = stage.ball.position * (2f / 3f);
        float distance = Vector3.Distance(target, referee.transform.position);
        Assert.InRange(distance, settlesAt - 0.2f, settlesAt + 0.2f);
        var model = referee.refereeAnimator!.transform;
        Assert.True(MathEx.Angle(model.forward, stage.ball.position - referee.transform.position) < 1f, "he faces the ball");
    }

    [Fact]
    public void His_look_is_made_once_and_a_reset_puts_him_back_where_he_became_active()
    {
        var (stage, referee) = Stage(new Vector3(-6f, 1f, -12f));
        var body = referee.GetComponentsInChildren<MeshRenderer>().Single();
        // A copy, so the later comparison is with the materials as they were and not with the same
        // list.
        var look = body.materials.ToArray();
        Assert.Contains(look[0], stage.game.PlayerBodyType0Materials);
        Assert.Contains(look[1], stage.game.PlayerEyesMaterials);
        var model = referee.refereeAnimator!.transform;
        Assert.Equal(new Vector3(-6f, 0f, -12f), model.position);
        Assert.Equal(new Vector3(1.5f), model.localScale);

        // Switching him off, moving him and switching him on again gives a new return point, so
        // the reset must lead to (3, 1, 4) and not to the first position.
        referee.gameObject.SetActive(false);
        referee.transform.position = new Vector3(3f, 1f, 4f);
        referee.gameObject.SetActive(true);
        stage.match.LastPlayerTouch = stage["H10"];
        stage.match.PlayingMatch = true;
        // The target is then about 24 from him, beyond 15, so he really leaves his place before
        // the reset.
        stage.Ball(40f, 0f).Run(1f);
        referee.ResetPosition();

        Assert.Single(referee.GetComponentsInChildren<MeshRenderer>());
        Assert.Equal(look, body.materials);
        Assert.Equal(new Vector3(3f, 1f, 4f), referee.transform.position);
    }
}
