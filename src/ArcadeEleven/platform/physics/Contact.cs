using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The start of a solid contact, as told to one of the two objects: its own collider, the other one, where they
/// touched, the surface normal pointing from the other collider toward this one, and their speed relative to each
/// other just before they met.
/// </summary>
public readonly record struct Contact(Collider collider, Collider other, Vector3 point, Vector3 normal, float relativeSpeed)
{
    public GameObject gameObject => other.gameObject;
}
