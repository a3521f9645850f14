namespace ArcadeEleven.Desktop.Fonts;

/// <summary>A face to load: its file, its place in a collection, and how to name it in the log.</summary>
public sealed record FontCandidate(string Path, string Family, int Index = 0);

/// <summary>The faces the interface draws with, any of which may be missing.</summary>
public sealed record FontFiles(FontCandidate? Regular, FontCandidate? Bold, IReadOnlyList<FontCandidate> Japanese);

/// <summary>
/// Picks the interface's faces by name and by the characters they carry: an upright sans Latin face of normal weight
/// and its bold, and Japanese-capable faces in the order to try them. The faces that travel with the program stand in
/// for a Latin face when the system has none, and come after the system's Japanese faces (the program's own carries
/// little beyond the captions' characters).
/// </summary>
public static class FontChooser
{
    /// <summary>Latin faces in the order of the look the interface was laid out with, then each system's own.</summary>
    static readonly string[] latinFamilies =
        ["DejaVu Sans", "Segoe UI", "Arial", "Helvetica Neue", "Helvetica", "Liberation Sans", "Noto Sans", "Verdana", "Tahoma"];

    /// <summary>A Latin face must have every letter of ASCII and Latin-1 (team and player names).</summary>
    static readonly int[] latinNeeds = [.. Enumerable.Range(0x20, 0x5F), .. Enumerable.Range(0xC0, 0x40)];

    /// <summary>A Japanese face must have all of hiragana and katakana but the two rare small ka and ke (ゕ ゖ).</summary>
    static readonly int[] kana = [.. Enumerable.Range(0x3041, 0x54), .. Enumerable.Range(0x30A1, 0x5A)];

    /// <summary>
    /// <paramref name="preferredJapanese"/> is the system's own Japanese face, asked only when it would settle a tie
    /// (on Linux it means starting fontconfig).
    /// </summary>
    public static FontFiles Choose(IReadOnlyList<FontFaceInfo> system, IReadOnlyList<FontFaceInfo> bundled,
        IEnumerable<string> texts, Func<string?> preferredJapanese)
    {
        var (regular, bold) = Latin(system);
        if (regular is null) (regular, bold) = Latin(bundled);
        var captions = texts.SelectMany(CharacterMap.CodepointsOf).Where(c => c > 0x7F).Distinct().ToArray();
        return new FontFiles(Candidate(regular), Candidate(bold),
            [.. Japanese(system, captions, preferredJapanese), .. Japanese(bundled, captions, preferredJapanese: () => null)]);
    }

    static (FontFaceInfo? regular, FontFaceInfo? bold) Latin(IReadOnlyList<FontFaceInfo> faces)
    {
        var upright = faces.Where(f => !f.Italic && !f.Condensed && !f.Fixed && f.Characters.Missing(latinNeeds) == 0).ToList();
        var regular = upright
            .Where(f => f.Weight is >= 350 and <= 500)
            .OrderBy(f => FamilyRank(f.Family))
            .ThenBy(f => LooksSans(f) ? 0 : 1)
            .ThenBy(f => Math.Abs(f.Weight - 400))
            .ThenBy(f => f.Path, StringComparer.Ordinal).ThenBy(f => f.Index)
            .FirstOrDefault();
        var bold = regular is null ? null : upright
            .Where(f => f.Weight >= 600 && string.Equals(f.Family, regular.Family, StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => Math.Abs(f.Weight - 700))
            .ThenBy(f => f.Path, StringComparer.Ordinal).ThenBy(f => f.Index)
            .FirstOrDefault();
        return (regular, bold);
    }

    /// <summary>
    /// Faces with every kana, those missing fewest of the captions' characters first; then proportional before
    /// monospaced (a fixed-width face spreads Latin text out), sans (gothic) before serif, normal weight, the system's
    /// own choice where it names one among equals for the first place.
    /// </summary>
    static List<FontCandidate> Japanese(IReadOnlyList<FontFaceInfo> faces, int[] captions, Func<string?> preferredJapanese)
    {
        var usable = faces.Where(f => !f.Italic && !f.Condensed && f.Characters.Missing(kana) == 0).ToList();
        (int, int, int, int) Rank(FontFaceInfo f) =>
            (f.Characters.Missing(captions), f.Fixed ? 1 : 0, LooksSans(f) ? 0 : 1, Math.Abs(f.Weight - 400));
        // The system's choice settles a tie for the face tried first; the faces behind it are only stand-ins.
        var best = usable.Count == 0 ? default : usable.Min(Rank);
        string? preferred = usable.Count(f => Rank(f) == best) > 1 ? preferredJapanese() : null;
        return usable
            .OrderBy(Rank)
            .ThenBy(f => f.Path == preferred ? 0 : 1)
            .ThenBy(f => f.Family.Contains(" JP", StringComparison.Ordinal) ? 0 : 1)
            .ThenBy(f => f.Path, StringComparer.Ordinal).ThenBy(f => f.Index)
            .Select(f => Candidate(f)!)
            .DistinctBy(c => (c.Path, c.Index))
            .ToList();
    }

    static int FamilyRank(string family)
    {
        int i = Array.FindIndex(latinFamilies, f => string.Equals(f, family, StringComparison.OrdinalIgnoreCase));
        return i < 0 ? latinFamilies.Length : i;
    }

    static bool LooksSans(FontFaceInfo f) =>
        f.Family.Contains("Gothic", StringComparison.OrdinalIgnoreCase) || f.Family.Contains("Sans", StringComparison.OrdinalIgnoreCase)
        || f.Family.Contains("Arial", StringComparison.OrdinalIgnoreCase) || f.Family.Contains("Helvetica", StringComparison.OrdinalIgnoreCase);

    static FontCandidate? Candidate(FontFaceInfo? f) =>
        f is null ? null : new FontCandidate(f.Path, f.Weight >= 600 ? $"{f.Family} {f.Style}" : f.Family, f.Index);
}
