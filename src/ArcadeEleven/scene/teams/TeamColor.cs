using System.Globalization;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>An opaque colour of a kit or a logo, written "#rrggbb" in team files.</summary>
public readonly record struct TeamColor(byte R, byte G, byte B)
{
    public static bool TryParse(string text, out TeamColor color)
    {
        color = default;
        if (text.Length != 7 || text[0] != '#') return false;
        if (!int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
            return false;
        color = new TeamColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        return true;
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";
}
