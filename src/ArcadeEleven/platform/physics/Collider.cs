namespace ArcadeEleven.Platform;

/// <summary>A shape on its object's layer; a trigger reports overlaps and pushes nothing.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }
}
