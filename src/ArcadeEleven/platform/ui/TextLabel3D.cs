using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>Text drawn on screen over a point of the 3D world: the object's position plus <see cref="offset"/>.</summary>
public sealed class TextLabel3D : Behaviour
{
    public string text { get; set; } = "";
    /// <summary>RGBA, each in [0, 1].</summary>
    public Vector4 color { get; set; } = Vector4.One;
    /// <summary>Canvas units on screen, whatever the distance.</summary>
    public float fontSize { get; set; } = 18f;
    public bool bold { get; set; }
    /// <summary>Drawn standing on its point, its bottom edge there, rather than centred on it: a tag over a head.</summary>
    public bool above { get; set; }
    /// <summary>A label this one stands on while that one shows: drawn just over it, as a name over a player's tag.</summary>
    public TextLabel3D? standsOn { get; set; }
    /// <summary>A multiplier of <see cref="fontSize"/>; 0 hides the label.</summary>
    public float characterSize { get; set; } = 1f;
    /// <summary>World units from the object's position.</summary>
    public Vector3 offset { get; set; }
    /// <summary>Where labels would overlap, the higher priority keeps its place and the others give way.</summary>
    public int priority { get; set; }

    public Vector3 WorldPosition => transform.position + offset;
    public bool IsVisible => isActiveAndEnabled && text.Length > 0 && fontSize * characterSize > 0f;
}
