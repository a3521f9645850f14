using System.Numerics;

namespace ArcadeEleven.Presentation.MatchMap;

/// <summary>
/// Where the match map puts things in a picture of a given size: the pitch to scale with a margin round it, as seen
/// from behind the -z touchline (home goal on the left, z = -41 at the bottom), and the run-of-play strip under it.
/// The screen and the exported picture both place every mark through it.
/// </summary>
public sealed class MapLayout
{
    const float PitchHalfLength = BallHeat.HalfLength;
    const float PitchHalfWidth = BallHeat.HalfWidth;
    /// <summary>Room round the pitch for the goals and the ball just out, in pitch units.</summary>
    const float Margin = 6f;
    /// <summary>Share of the height the run-of-play strip takes below the pitch.</summary>
    const float StripShare = 0.14f;
    const float Gap = 0.03f;

    public MapLayout(float left, float top, float width, float height)
    {
        float pitchArea = height * (1f - StripShare - Gap);
        float scale = MathF.Min(width / (2f * (PitchHalfLength + Margin)), pitchArea / (2f * (PitchHalfWidth + Margin)));
        Scale = scale;
        float pitchWidth = 2f * PitchHalfLength * scale;
        float pitchHeight = 2f * PitchHalfWidth * scale;
        Pitch = new MapRect(left + (width - pitchWidth) / 2f, top + (pitchArea - pitchHeight) / 2f, pitchWidth, pitchHeight);
        float stripHeight = height * StripShare;
        Strip = new MapRect(Pitch.Left, top + height - stripHeight, pitchWidth, stripHeight);
    }

    /// <summary>Pixels per pitch unit.</summary>
    public float Scale { get; }
    /// <summary>The pitch between its goal lines and touchlines.</summary>
    public MapRect Pitch { get; }
    public MapRect Strip { get; }

    /// <summary>The picture point of a pitch spot (x along the pitch, z across it).</summary>
    public Vector2 ToPixel(Vector2 spot) =>
        new(Pitch.Left + (spot.X + PitchHalfLength) * Scale, Pitch.Top + (PitchHalfWidth - spot.Y) * Scale);

    /// <summary>The heat cell's rectangle: columns from the home goal, rows from z = -41 (the bottom).</summary>
    public MapRect Cell(int column, int row)
    {
        float w = Pitch.Width / BallHeat.Columns, h = Pitch.Height / BallHeat.Rows;
        return new MapRect(Pitch.Left + column * w, Pitch.Top + Pitch.Height - (row + 1) * h, w, h);
    }

    /// <summary>The strip's column of one slice of the run of play.</summary>
    public MapRect Slice(int slice, int slices)
    {
        float w = Strip.Width / slices;
        return new MapRect(Strip.Left + slice * w, Strip.Top, w, Strip.Height);
    }
}

public readonly record struct MapRect(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;
    public float Bottom => Top + Height;
}
