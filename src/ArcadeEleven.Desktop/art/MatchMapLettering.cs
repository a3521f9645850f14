using System.Numerics;
using ArcadeEleven.Presentation.MatchMap;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// The words of an exported match map, which the screen shows as its own labels: the score with the sides and the
/// way each attacks, each goal's minute and scorer beside its mark, the shapes' legend and the run of play's minutes.
/// </summary>
public static class MatchMapLettering
{
    const int Size = 20;
    static readonly Vector4 Ink = new(0.96f, 0.97f, 1f, 1f);
    static readonly Vector4 Muted = new(0.7f, 0.76f, 0.87f, 1f);
    static readonly Vector4 Shadow = new(0.03f, 0.04f, 0.06f, 0.9f);
    const string Legend = "● goal   ◉ saved   × wide or over   ■ blocked     heat: violet (a little) to pale yellow (most)";
    const string Strip = "run of play: home above, away below";

    public static void Paint(PixelImage image, MatchMapFigures map, string home, string away, int homeGoals, int awayGoals)
    {
        string title = $"{home} {homeGoals} - {awayGoals} {away}";
        string homeWay = $"{home} attacks →", awayWay = $"← {away} attacks";
        var goals = map.GoalMarks.Select(s => (s, Label: $"{s.Minute}' {s.Scorer}")).ToList();
        string[] texts = [title, homeWay, awayWay, Legend, Strip, "0' 45' 90' ● ", .. goals.Select(g => g.Label)];
        if (CpuText.LoadInterfaceFace(texts, Size) is not { } text) return;

        var layout = map.Layout;
        var pitch = layout.Pitch;
        float grassTop = pitch.Top - 4f * layout.Scale;
        text.DrawOutlined(image, title, new Vector2((image.Width - text.Width(title)) / 2f, MathF.Max(2f, grassTop - 2f * Size - 8f)), Ink, Shadow);
        float sides = grassTop - Size - 4f;
        // Each side's name in the interface's ink behind a dot of its colour, which may be too dark to letter in.
        text.DrawOutlined(image, "●", new Vector2(pitch.Left, sides), new Vector4(map.HomeColour, 1f), Shadow);
        text.DrawOutlined(image, homeWay, new Vector2(pitch.Left + text.Width("● "), sides), Ink, Shadow);
        float awayLeft = pitch.Right - text.Width(awayWay) - text.Width("● ");
        text.DrawOutlined(image, "●", new Vector2(awayLeft, sides), new Vector4(map.AwayColour, 1f), Shadow);
        text.DrawOutlined(image, awayWay, new Vector2(awayLeft + text.Width("● "), sides), Ink, Shadow);

        float middle = pitch.Left + pitch.Width / 2f;
        var placed = new List<(bool Left, float Top)>();
        foreach (var (shot, label) in goals.OrderBy(g => g.s.At.Y))
        {
            bool leftOfMark = shot.At.X > middle;
            float y = shot.At.Y - Size / 2f;
            foreach (var other in placed)
                if (other.Left == leftOfMark && y < other.Top + Size) y = other.Top + Size;
            placed.Add((leftOfMark, y));
            float gap = 2.5f * layout.Scale;
            float x = leftOfMark ? shot.At.X - gap - text.Width(label) : shot.At.X + gap;
            text.DrawOutlined(image, label, new Vector2(x, y), Ink, Shadow);
        }

        var strip = layout.Strip;
        text.DrawOutlined(image, Legend, new Vector2(pitch.Left, pitch.Bottom + 4f * layout.Scale + 4f), Ink, Shadow);
        float minutes = strip.Bottom + 10f;
        text.Draw(image, Strip, new Vector2(strip.Left + strip.Width / 4f - text.Width(Strip) / 2f, minutes), Muted);
        foreach (var (minute, at) in (ReadOnlySpan<(string, float)>)[("0'", 0f), ("45'", 0.5f), ("90'", 1f)])
            text.Draw(image, minute, new Vector2(strip.Left + at * strip.Width - text.Width(minute) / 2f, minutes), Muted);
    }
}
