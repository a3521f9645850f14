using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.Framing;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>
/// The close and broadcast cameras through a near-side throw-in and a near-side corner, frame by frame, with the
/// camera's own view and projection: the ball and the footballer under control stay in the part of the picture
/// the match's bands and strips leave clear, and the close camera keeps the ball big enough to follow.
/// </summary>
public sealed class CameraChoiceTests
{
    const float PictureHeight = 720f;
    const float FootballerHeight = 1.9f;
    const float NearTheBall = 20f;

    public enum Restart { NearThrowIn, NearCorner }

    [Theory]
    [InlineData(CameraChoice.Close, Restart.NearThrowIn)]
    [InlineData(CameraChoice.Close, Restart.NearCorner)]
    [InlineData(CameraChoice.Broadcast, Restart.NearThrowIn)]
    [InlineData(CameraChoice.Broadcast, Restart.NearCorner)]
    public void Ball_and_controlled_footballer_stay_clear_of_the_bands_through_a_near_side_restart(CameraChoice choice, Restart restart)
    {
        using var m = new QuickMatchDriver().KickOff();
        m.Game.settings.Camera = choice;
        m.Advance(2f);
        var match = m.Match;
        match.LastPlayerTouch = match.AwayTeamPlayers[7];
        var exit = restart == Restart.NearThrowIn ? new Vector3(-20f, 0.45f, -41.5f) : new Vector3(55.5f, 0.45f, -30f);
        // He was chasing the ball when it went out.
        match.User.SelectedPlayer!.transform.position = (exit * 0.85f) with { Y = 1f };
        if (restart == Restart.NearThrowIn) match.BallSideExit(exit);
        else match.BallBottomExit(false, exit);
        var eye = Camera.MainOf(m.headless.Scene)!;

        int frames = 0;
        float smallestBall = float.MaxValue;
        for (; frames < 360; frames++)
        {
            m.headless.Tick();
            var ball = match.BallTransform.position;
            AssertClear(eye, ball, "ball", frames);
            // Where he is too far from the ball for one picture, the close camera keeps the ball.
            if (match.User.SelectedPlayer is { } selected && Vector3.Distance(selected.transform.position, ball) < NearTheBall)
            {
                var feet = selected.transform.position with { Y = 0f };
                AssertClear(eye, feet, "feet", frames);
                AssertClear(eye, feet + Vector3.UnitY * FootballerHeight, "head", frames);
            }
            smallestBall = MathF.Min(smallestBall, BallPixels(eye, ball));
        }
        if (choice == CameraChoice.Close) Assert.True(smallestBall >= 10f, $"the ball shrank to {smallestBall:F1} px");
    }

    [Fact]
    public void Close_shows_a_footballer_by_the_ball_at_least_50_px_tall_at_720p()
    {
        using var m = new QuickMatchDriver().KickOff();
        m.Game.settings.Camera = CameraChoice.Close;
        m.Advance(3f);
        var eye = Camera.MainOf(m.headless.Scene)!;
        var feet = m.Match.User.SelectedPlayer!.transform.position with { Y = 0f };
        var low = eye.ViewportPoint(feet)!.Value;
        var high = eye.ViewportPoint(feet + Vector3.UnitY * FootballerHeight)!.Value;
        Assert.True((low.Y - high.Y) * PictureHeight >= 50f, $"{(low.Y - high.Y) * PictureHeight:F1} px");
    }

    [Fact]
    public void As_shipped_follows_as_ever_and_the_fixed_views_keep_the_lens()
    {
        using var m = new QuickMatchDriver().KickOff();
        var eye = Camera.MainOf(m.headless.Scene)!;
        m.Advance(1f);
        Assert.Equal(60f, eye.fieldOfView);
        m.Game.settings.CameraZoom = 2;
        m.Advance(0.2f);
        Assert.Equal(60f * CameraZoom.Factor(2), eye.fieldOfView, 3);
        m.Game.cameraSmoothFollow!.positionID = 7;
        m.Advance(0.2f);
        Assert.Equal(60f, eye.fieldOfView);
    }

    static void AssertClear(Camera eye, Vector3 point, string what, int frame)
    {
        var at = eye.ViewportPoint(point);
        Assert.True(at is { } p && ClearView.Area.Contains(p), $"frame {frame}: the {what} at {point} shows at {at}");
    }

    static float BallPixels(Camera eye, Vector3 ball)
    {
        const float Radius = 0.45f;
        var centre = eye.ViewportPoint(ball)!.Value;
        var rim = eye.ViewportPoint(ball + eye.transform.up * Radius)!.Value;
        return 2f * Vector2.Distance(centre, rim) * PictureHeight;
    }
}
