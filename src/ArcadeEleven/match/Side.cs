namespace ArcadeEleven.Match;

/// <summary>One of the two sides of a match: home defends the goal at -x and attacks the one at +x.</summary>
public enum Side
{
    Home,
    Away,
}

public static class Sides
{
    public static Side Of(bool home) => home ? Side.Home : Side.Away;

    public static Side Other(this Side side) => side == Side.Home ? Side.Away : Side.Home;

    public static bool IsHome(this Side side) => side == Side.Home;

    /// <summary>Of a pair kept as home and away, the one this side owns.</summary>
    public static T Pick<T>(this Side side, T home, T away) => side == Side.Home ? home : away;
}
