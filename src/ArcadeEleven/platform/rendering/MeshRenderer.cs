namespace ArcadeEleven.Platform;

/// <summary>
/// The primitive a renderer draws, at unit size in its object's local frame, centred on the origin:
/// Box 1 x 1 x 1; Sphere of diameter 1; Cylinder and Capsule of diameter 1 and height 2 along y;
/// Plane 10 x 10 facing +y; Cone of base diameter 1 and height 1, apex toward +y.
/// </summary>
public enum MeshShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Cone,
}

/// <summary>Draws a primitive with its object's world transform and materials.</summary>
public sealed class MeshRenderer : Behaviour
{
    public MeshShape shape { get; set; } = MeshShape.Box;

    /// <summary>Shared materials; a primitive uses the first.</summary>
    public List<Material> materials { get; } = new();

    public Material? material
    {
        get => materials.Count > 0 ? materials[0] : null;
        set
        {
            if (value is null) { materials.Clear(); return; }
            if (materials.Count == 0) materials.Add(value);
            else materials[0] = value;
        }
    }

    /// <summary>Hidden renderers keep their object active but draw nothing.</summary>
    public bool visible { get; set; } = true;

    public bool IsDrawn => visible && isActiveAndEnabled;
}
