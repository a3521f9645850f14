/*
 * Paints crests with LogoPainter and inspects the pixels, the box kept for the initials and the
 * colour chosen for them. Crests supplies the shape and emblem pairs for the two theories, and the
 * last test covers a design whose colours clash.
 */
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.SceneData.Teams;
using static ArcadeEleven.Tests.Desktop.Art.ArtFixture;

namespace ArcadeEleven.Tests.Desktop.Art;

public sealed class LogoPainterTests
{
    /// <summary>
    /// The longer enum sets the number of rows and the shorter one wraps round. Three shapes and
    /// five emblems would give five rows, the fourth pairing shape 0 with emblem 3, so not every
    /// combination is tried.
    /// </summary>
    public static TheoryData<LogoShape, LogoEmblem> Crests()
    {
        var data = new TheoryData<LogoShape, LogoEmblem>();
        var emblems = Enum.GetValues<LogoEmblem>();
        var shapes = Enum.GetValues<LogoShape>();
        // Every shape and every emblem at least once.
        for (int i = 0; i < Math.Max(shapes.Length, emblems.Length); i++) data.Add(shapes[i % shapes.Length], emblems[i % emblems.Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Crests))]
    public void A_crest_stands_on_a_clear_background_with_smooth_edges(LogoShape shape, LogoEmblem emblem)
    {
        var art = LogoPainter.Paint(new LogoDesign(shape, Navy, Gold, White, emblem, "AB"));
        var image = art.Image;

        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (image.Width - 1, 0), (0, image.Height - 1), (image.Width - 1, image.Height - 1)])
            Assert.Equal(0f, image[x, y].W);
        Assert.Equal(1f, At(image, 0.5f, 0.5f).W, 3);

        // Across the middle row the edge fades over a pixel or two instead of jumping from clear to solid.
        int y0 = image.Height / 2;
        // The row crosses the crest's edge twice, left and right, so the count covers both fades
        // together.
        int partial = Enumerable.Range(0, image.Width).Count(x => image[x, y0].W is > 0.02f and < 0.98f);
        Assert.InRange(partial, 2, 8);
    }

    [Theory]
    [MemberData(nameof(Crests))]
    public void The_emblem_and_the_initials_sit_inside_the_crest(LogoShape shape, LogoEmblem emblem)
    {
        var art = LogoPainter.Paint(new LogoDesign(shape, Navy, Gold, White, emblem, "ABC"));
        var image = art.Image;
        var box = art.InitialsBox;

        // The box is in pixels of the image, and solid alpha at its four corners shows that it
        // does not stick out of the crest.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(box.X, box.Y), (box.X + box.Width, box.Y), (box.X, box.Y + box.Height), (box.X + box.Width, box.Y + box.Height)])
            Assert.Equal(1f, image[(int)x, (int)y].W, 3);
        // Some of the emblem shows in its own colour, above the initials.
        int emblemPixels = 0;
        // Alpha is set to 0 on both sides so that the distance measures colour alone.
        for (int y = 0; y < (int)box.Y; y++)
            for (int x = 0; x < image.Width; x++)
                if ((image[x, y] with { W = 0f } - Shade.Of(Gold) with { W = 0f }).Length() < 0.12f) emblemPixels++;
        // More than one full row's worth of pixels is asked for, so a few stray blends near Gold
        // do not pass as an emblem.
        Assert.True(emblemPixels > image.Width, $"only {emblemPixels} pixels of the emblem's colour");
    }

    [Fact]
    public void A_border_or_initials_in_the_fields_own_colour_are_drawn_in_a_colour_that_shows()
    {
        var art = LogoPainter.Paint(new LogoDesign(LogoShape.Circle, Navy, Gold, Navy, LogoEmblem.Star, "AB"));
        // Shows first that Blends reports a clash for equal colours, without which the two False
        // checks below would prove nothing.
        Assert.True(Shade.Blends(Shade.Of(Navy), Shade.Of(Navy)));
        Assert.False(Shade.Blends(art.InitialsColour, Shade.Of(Navy)));
        // The border ring, just inside the crest's edge on the middle row.
        var edge = Enumerable.Range(0, art.Image.Width).Select(x => art.Image[x, art.Image.Height / 2]).First(p => p.W > 0.98f);
        Assert.False(Shade.Blends(edge, Shade.Of(Navy)));
    }
}
