using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>The first collider a ray entered: its layer at the time of the cast, the entry point and the distance to it.</summary>
public readonly record struct RaycastHit(Collider collider, int layer, Vector3 point, float distance)
{
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
