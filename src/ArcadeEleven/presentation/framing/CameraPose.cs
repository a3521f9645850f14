using System.Numerics;

namespace ArcadeEleven.Presentation.Framing;

/// <summary>Where a camera stands, where it looks and how wide it sees (vertical degrees).</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>What a framing keeps in the picture, and the lens it frames for.</summary>
/// <param name="Ball">The ball's centre.</param>
/// <param name="Footballer">The feet and the head of the footballer under control; null when there is none.</param>
public readonly record struct FramingSubject(Vector3 Ball, (Vector3 Feet, Vector3 Head)? Footballer, float Aspect, float Near, float Far)
{
    /// <summary>The middle of what is kept in view.</summary>
    public Vector3 Centre => Footballer is { } f ? (Ball + (f.Feet + f.Head) / 2f) / 2f : Ball;

    public Vector3[] Points() => Footballer is { } f ? [Ball, f.Feet, f.Head] : [Ball];

    public Matrix4x4 ViewProjection(Vector3 position, Quaternion rotation, float fieldOfView) =>
        Platform.Camera.View(position, rotation) * Platform.Camera.Projection(fieldOfView, Aspect, Near, Far);
}
