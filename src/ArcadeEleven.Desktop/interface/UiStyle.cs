using System.Numerics;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>The four steps of the type scale; a label's size puts it on one.</summary>
public enum TypeRole
{
    Caption,
    Body,
    Heading,
    Title,
}

/// <summary>
/// The one look every screen shares. The scene chooses each element's colour and size; this decides how things
/// are drawn: shadows under cards, depth and states on buttons, the type scale, and the highlight colour.
/// </summary>
public static class UiStyle
{
    /// <summary>Rings round what the pointer is over, and the switch that is on.</summary>
    public static readonly Vector4 Highlight = new(0.98f, 0.80f, 0.26f, 1f);
    public static readonly Vector4 ShadowColour = new(0f, 0.01f, 0.04f, 1f);
    public static readonly Vector4 TitleOutline = new(0.02f, 0.06f, 0.16f, 1f);
    public static readonly Vector4 SwitchOff = new(0.30f, 0.33f, 0.42f, 1f);

    /// <summary>Canvas units: how far a card's shadow falls and spreads, and its total strength.</summary>
    public const float CardShadowDrop = 6f;
    public const float CardShadowSpread = 10f;
    public const float CardShadowAlpha = 0.38f;
    public const float ButtonShadowDrop = 3f;
    public const float ButtonShadowSpread = 4f;
    public const float ButtonShadowAlpha = 0.3f;
    /// <summary>A filled box with at least this corner radius (canvas units) is a card and casts a shadow.</summary>
    public const float CardRadius = 12f;

    /// <summary>How far a hovered button rises and a pressed one sinks, in canvas units.</summary>
    public const float HoverLift = 1.5f;
    public const float PressSink = 1f;
    public const float HoverLighten = 0.16f;
    public const float PressDarken = 0.22f;
    public const float DisabledAlpha = 0.5f;
    /// <summary>How much a picture on a control grows under the pointer.</summary>
    public const float PictureHoverGrowth = 1.08f;
    public const float PicturePressShrink = 0.94f;

    public static TypeRole RoleOf(float fontSize) => fontSize switch
    {
        >= 56f => TypeRole.Title,
        >= 28f => TypeRole.Heading,
        >= 16f => TypeRole.Body,
        _ => TypeRole.Caption,
    };

    /// <summary>Letter spacing as a fraction of the size: titles spread a little, small text keeps tight.</summary>
    public static float Tracking(TypeRole role) => role switch
    {
        TypeRole.Title => 0.04f,
        TypeRole.Heading => 0.02f,
        _ => 0.01f,
    };
}
