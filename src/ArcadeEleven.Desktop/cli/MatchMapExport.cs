using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Presentation.MatchMap;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>`--map FILE.png` of a `--match` run: the match map of the match just played, painted without a window.</summary>
public static class MatchMapExport
{
    public const int Width = MatchMapTexture.Width;
    public const int Height = MatchMapTexture.Height;

    /// <summary>The map of the last match the game played, with both layers, at the export's size.</summary>
    public static MatchMapFigures Figures(HeadlessGame game, int home, int away)
    {
        var teams = game.Game.Game.TeamDataObjects;
        var (homeColour, awayColour) = MapColours.Distinct(teams[home].ShirtColours, teams[away].ShirtColours);
        var layout = MatchMapTexture.LayoutIn(0f, 0f, Width, Height);
        return MatchMapFigures.Of(game.Stats, game.Game.Match.Events.All, layout, homeColour, awayColour);
    }

    /// <summary>The picture with its words, which the screen shows as labels of its own.</summary>
    public static PixelImage Paint(HeadlessGame game, int home, int away)
    {
        var figures = Figures(game, home, away);
        var image = MatchMapPainter.Paint(Width, Height, figures, MapView.Both);
        var teams = game.Game.Game.TeamDataObjects;
        MatchMapLettering.Paint(image, figures, teams[home].TeamName, teams[away].TeamName, game.Stats.ThisMatch.HomeGoals, game.Stats.ThisMatch.AwayGoals);
        return image;
    }

    public static bool Write(HeadlessGame game, int home, int away, string file, TextWriter error)
    {
        string full = Path.GetFullPath(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (PngFile.Write(Paint(game, home, away), full)) return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"arcade-eleven: cannot write the map to {full}: {e.Message}");
            return false;
        }
        error.WriteLine($"arcade-eleven: cannot write the map to {full}");
        return false;
    }
}
