using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Demo;

namespace ArcadeEleven.Tests.SceneData.Demo;

public sealed class DemoSceneTests
{
    [Fact]
    public void The_ball_drops_to_the_ground_and_the_button_counts_its_clicks()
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

        float lowest = startHeight;
        for (int i = 0; i < 600; i++)
        {
            scene.Tick(1f / 60f);
            lowest = MathF.Min(lowest, ball.position.Y);
        }
        Assert.InRange(lowest, DemoScene.BallRadius - 0.05f, DemoScene.BallRadius + 0.05f);
        Assert.True(ball.position.Y < startHeight / 2f, $"the bounces die down, ball at {ball.position.Y}");
    }
}
