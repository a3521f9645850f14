using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>
/// Where the menu figures stand: in front of the camera's start placement, one on each side of the menu panels.
/// The following camera drifts sideways toward play even behind the menus, so the stage keeps its place across
/// the camera's view by following the camera's x.
/// </summary>
public sealed class MenuStage : Behaviour
{
    public Transform? cameraTransform;
    /// <summary>The stage's x relative to the camera's.</summary>
    public float offsetX;

    protected internal override void OnFrame()
    {
        if (cameraTransform is null) return;
        var p = transform.position;
        transform.position = new Vector3(cameraTransform.position.X + offsetX, p.Y, p.Z);
    }
}
