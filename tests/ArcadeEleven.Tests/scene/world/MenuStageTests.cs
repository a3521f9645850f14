/*
 * Moves the camera 5 units sideways on a stage without match components and checks that a menu
 * anchor keeps its offset from it.
 */
using System.Numerics;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class MenuStageTests
{
    [Fact]
    public void The_menu_figures_keep_their_place_in_view_when_the_camera_drifts_sideways()
    {
        var stage = new WorldStage();
        var camera = stage.world.Camera.transform;
        var anchor = stage.world.CharactersUIHomeParent[0];
        stage.Run(0.1f);
        var before = anchor.position - camera.position;

        camera.position += new Vector3(-5f, 0f, 0f);
        // Six frames give the anchor time to follow.
        stage.Run(0.1f);

        Assert.True(Vector3.Distance(before, anchor.position - camera.position) < 1e-4f, $"moved to {anchor.position}");
    }
}
