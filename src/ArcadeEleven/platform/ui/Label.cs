using System.Numerics;

namespace ArcadeEleven.Platform;

public enum TextAlign
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Text drawn inside its object's rectangle.</summary>
public sealed class Label : Behaviour
{
    public string text { get; set; } = "";
    /// <summary>Canvas units.</summary>
    public float fontSize { get; set; } = 24f;
    /// <summary>RGBA, each in [0, 1].</summary>
    public Vector4 color { get; set; } = Vector4.One;
    public TextAlign alignment { get; set; } = TextAlign.MiddleCenter;
    public bool bold { get; set; }
}
