using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>The start of a solid contact, as told to one of the two objects.</summary>
public readonly record struct Contact(Collider collider, Collider other, Vector3 point, Vector3 normal, float relativeSpeed)
{
    public GameObject gameObject => other.gameObject;
}
