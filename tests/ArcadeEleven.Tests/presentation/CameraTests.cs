/*
 * Checks where SmoothFollow puts the camera for each view number. Stage() builds a match stage
 * holding one camera that follows the ball and nine marked spots; each test then sets the view,
 * possession and ball, runs the scene and compares the camera's position. Views glide rather than
 * jump, so a test either runs long enough for the glide to settle or ticks one frame and works out
 * that single step from the camera's own speed.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Tests.Match;

namespace ArcadeEleven.Tests.Presentation;

/// <summary>The camera starts behind the near touchline at (0, 20, -30) and follows the stage's ball.</summary>
public sealed class CameraTests
{
    static readonly Vector3 CameraStart = new(0f, 20f, -30f);
    static readonly Quaternion CameraTilt = MathEx.Euler(30f, 0f, 0f);

    static (MatchStage stage, SmoothFollow camera) Stage()
    {
        // Filled in by the callback below, so it is usable only once Create has run it.
        SmoothFollow camera = null!;
        var stage = MatchStage.Create(s =>
        {
            var go = s.scene.CreateObject("Camera");
            go.transform.position = CameraStart;
            go.transform.rotation = CameraTilt;
            camera = go.AddComponent(new SmoothFollow { objectToFollow = s.ball.gameObject });
            // Spot i stands at (10i, 5 + i, -20 - i) and is turned 10i degrees, so no two share a
            // position or rotation and a wrong index shows up. View 9 takes spot 8, at x 80 and z
            // -28.
            for (int i = 0; i < 9; i++)
            {
                var spot = s.scene.CreateObject($"Spot{i}").transform;
                spot.position = new Vector3(10f * i, 5f + i, -20f - i);
                spot.rotation = MathEx.Euler(0f, 10f * i, 0f);
                camera.cameraTransforms.Add(spot);
            }
        });
        return (stage, camera);
    }

    [Theory]
    // Follow play: x clamped to 47 and led 5 toward the side in possession; z offset by the start z, never below -50.
    [InlineData(0, true, true, 20f, 0f, 25f, -30f)]
    [InlineData(0, true, false, 20f, 0f, 15f, -30f)]
    [InlineData(0, true, true, 80f, 0f, 52f, -30f)]
    [InlineData(0, true, false, -80f, 0f, -52f, -30f)]
    [InlineData(0, true, true, 0f, -35f, 5f, -50f)]
    [InlineData(0, true, true, 0f, 30f, 5f, 0f)]
    // Fixed views take spot p - 1.
    [InlineData(1, true, true, 0f, 0f, 0f, -20f)]
    [InlineData(9, true, true, 0f, 0f, 80f, -28f)]
    // Views outside the table and the spots, and a camera that is not active, stay where they are.
    [InlineData(10, true, true, 80f, 0f, 0f, -30f)]
    [InlineData(-1, true, true, 80f, 0f, 0f, -30f)]
    [InlineData(0, false, true, 80f, 0f, 0f, -30f)]
    [InlineData(6, false, true, 80f, 0f, 0f, -30f)]
    public void Each_view_places_the_camera(int view, bool active, bool homeBall, float ballX, float ballZ, float x,
        float z)
    {
        var (stage, camera) = Stage();
        camera.positionID = view;
        camera.isActive = active;
        stage.match.IsHomeBall = homeBall;
        stage.Ball(ballX, ballZ);

        // Long enough for the glide to come within the two decimals compared below.
        stage.Run(8f);

        var at = camera.transform.position;
        Assert.Equal(x, at.X, 2);
        Assert.Equal(z, at.Z, 2);
        // Height is pinned only for the follow view; a fixed view takes its spot's height, such as
        // 5 for view 1.
        if (view == 0) Assert.Equal(CameraStart.Y, at.Y);
    }

    [Fact]
    public void A_change_of_possession_moves_the_aim_ten_units_and_the_camera_glides_there()
    {
        var (stage, camera) = Stage();
        stage.match.IsHomeBall = true;
        stage.Ball(10f, 0f).Run(8f);
        Assert.Equal(15f, camera.transform.position.X, 2);

        stage.match.IsHomeBall = false;
        stage.scene.Tick(MatchStage.Frame);
        // The fraction of the remaining way covered in one frame. The aim went from 10 + 5 to 10 -
        // 5, so the first step is 10 * t.
        float t = camera.speed * stage.scene.time.deltaTime;
        Assert.Equal(15f - 10f * t, camera.transform.position.X, 2);
        Assert.True(MathEx.Angle(CameraTilt, camera.transform.rotation) < 0.01f, "view 0 keeps the starting tilt");

        stage.Run(8f);
        Assert.Equal(5f, camera.transform.position.X, 2);
    }

    [Fact]
    public void The_opening_pan_glides_toward_twelve_below_spot_three_and_the_close_up_holds_its_spot()
    {
        var (stage, camera) = Stage();
        camera.SetInitialPositionByID(3);
        Assert.Equal(camera.cameraTransforms[3].position, camera.transform.position);
        Assert.Equal(camera.cameraTransforms[3].rotation, camera.transform.rotation);

        camera.positionID = SmoothFollow.OpeningPanView;
        stage.scene.Tick(MatchStage.Frame);
        // The pan's fraction is a twelfth of the usual one. Over the 12 units from x 30 to x 18
        // the first frame therefore moves speed * deltaTime units, while height and depth stay at
        // spot three's 8 and -23.
        float t = camera.speed * stage.scene.time.deltaTime / 12f;
        Assert.Equal(new Vector3(30f - 12f * t, 8f, -23f), camera.transform.position);
        Assert.Equal(camera.cameraTransforms[3].rotation, camera.transform.rotation);

        camera.positionID = SmoothFollow.CloseUpView;
        camera.tempPosition = new Vector3(4f, 2f, 6f);
        camera.tempRotation = MathEx.Euler(0f, 45f, 0f);
        stage.Run(0.5f);
        Assert.Equal(camera.tempPosition, camera.transform.position);
        Assert.Equal(camera.tempRotation, camera.transform.rotation);
    }
}
