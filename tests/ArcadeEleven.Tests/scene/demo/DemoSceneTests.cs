/*
 * Builds the demo scene from a fixed seed, clicks its button twice, then steps the clock by hand
 * through 600 ticks, ten simulated seconds, to watch the ball drop, bounce and settle. Build has
 * to run before Start, because the objects the test looks up by name come from it.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Demo;

namespace ArcadeEleven.Tests.SceneData.Demo;

public sealed class DemoSceneTests
{
    [Fact]
    public void The_ball_falls_bounces_and_comes_to_rest_on_the_ground_and_the_button_counts_its_clicks()
    {
        var scene = new Scene(seed: 7);
        DemoScene.Build(scene);
        scene.Start();
        var ball = scene.Find("Ball")!.transform;
        var status = scene.Find("Status")!.GetComponent<Label>()!;
        float startHeight = ball.position.Y;

        Assert.Equal(DemoScreen.IdleStatus, status.text);
        scene.ui.Click(DemoScreen.ButtonCaption);
        scene.ui.Click(DemoScreen.ButtonCaption);
        Assert.Equal(DemoScreen.StatusAfter(2), status.text);
        Assert.Equal(2, scene.Find("Demo Button")!.GetComponent<AudioSource>()!.PlayCount);

        bool landed = false;
        float highestBounce = 0f;
        for (int i = 0; i < 600; i++)
        {
            scene.Tick(1f / 60f);
            // The flag is updated before the height is sampled, so the ball's initial fall from
            // its start height is not mistaken for a bounce.
            landed |= ball.position.Y < DemoScene.BallRadius + 0.05f;
            if (landed) highestBounce = MathF.Max(highestBounce, ball.position.Y);
        }
        Assert.InRange(highestBounce, 1.5f, startHeight * 0.8f);
        Assert.InRange(ball.position.Y, DemoScene.BallRadius - 0.02f, DemoScene.BallRadius + 0.02f);
    }
}
