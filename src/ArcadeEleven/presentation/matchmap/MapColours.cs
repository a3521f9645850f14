using System.Numerics;

namespace ArcadeEleven.Presentation.MatchMap;

/// <summary>The two sides' colours on the map: each side's first shirt colour, the away side's second when the two are too alike.</summary>
public static class MapColours
{
    const float TooAlike = 0.35f;

    public static (Vector3 Home, Vector3 Away) Distinct(Vector3[] home, Vector3[] away)
    {
        var h = home[0];
        var a = away[0];
        if (Vector3.Distance(h, a) < TooAlike && away.Length > 1) a = away[1];
        return (h, a);
    }
}
