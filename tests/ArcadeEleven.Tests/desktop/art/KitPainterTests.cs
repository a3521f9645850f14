/*
 * Paints whole kits with KitPainter and KitIconPainter and reads single pixels back to see that
 * each part of the picture has the right colour. ArtFixture supplies the kit (red shirt, navy
 * shorts, white socks, gold trim) and turns a region and a point within it into a pixel of the
 * atlas.
 */
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.SceneData.Teams;
using static ArcadeEleven.Tests.Desktop.Art.ArtFixture;

namespace ArcadeEleven.Tests.Desktop.Art;

public sealed class KitPainterTests
{
    [Fact]
    public void Each_region_of_the_figure_texture_shows_its_piece_of_the_kit()
    {
        // Halves puts shirt and trim side by side on the front, so 0.25 across must read Red and
        // 0.75 must read Gold.
        var atlas = KitPainter.Paint(Kit(KitPattern.Halves));

        Near(Red, At(atlas, KitAtlas.Front, 0.25f, 0.6f));
        Near(Gold, At(atlas, KitAtlas.Front, 0.75f, 0.6f));
        Near(Gold, At(atlas, KitAtlas.Front, 0.43f, 0.065f));   // the collar
        Near(Red, At(atlas, KitAtlas.Sleeve, 0.5f, 0.3f));
        Near(Gold, At(atlas, KitAtlas.Sleeve, 0.5f, 0.95f));    // the cuff
        Near(Red, At(atlas, KitAtlas.Side, 0.5f, 0.5f));
        Near(Navy, At(atlas, KitAtlas.Shorts, 0.5f, 0.4f));
        Near(Gold, At(atlas, KitAtlas.Socks, 0.5f, 0.05f));     // the turned-down top
        Near(White, At(atlas, KitAtlas.Socks, 0.5f, 0.7f));
    }

    [Theory]
    [InlineData(KitPattern.Halves)]
    [InlineData(KitPattern.Sash)]
    [InlineData(KitPattern.Quarters)]
    public void The_back_meets_the_front_at_each_side_seam(KitPattern pattern)
    {
        var atlas = KitPainter.Paint(Kit(pattern));
        foreach (float t in (ReadOnlySpan<float>)[0.3f, 0.6f, 0.9f])
        {
            // Seen from behind, the back's right edge is the front's left edge (and the other way round).
            Assert.Equal(At(atlas, KitAtlas.Front, 0.01f, t), At(atlas, KitAtlas.Back, 0.99f, t));
            // The comparison is exact, with no tolerance, so front and back must give the very
            // same colour at mirrored points.
            Assert.Equal(At(atlas, KitAtlas.Front, 0.99f, t), At(atlas, KitAtlas.Back, 0.01f, t));
        }
    }

    [Fact]
    public void A_trim_of_the_shirts_own_colour_still_shows_a_collar()
    {
        // The last colour, the trim, repeats the shirt's Red, so a collar drawn plainly in the
        // trim colour would vanish into the shirt.
        var atlas = KitPainter.Paint(new KitDesign(KitPattern.Plain, Red, Navy, White, Red));
        Assert.NotEqual(At(atlas, KitAtlas.Front, 0.5f, 0.6f), At(atlas, KitAtlas.Front, 0.43f, 0.065f));
    }

    [Fact]
    public void The_menu_picture_of_a_kit_is_a_shirt_over_shorts_on_a_clear_background()
    {
        var icon = KitIconPainter.Paint(Kit(KitPattern.Halves));

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.01f, 0.01f), (0.99f, 0.01f), (0.01f, 0.99f), (0.99f, 0.99f)])
            Assert.Equal(0f, At(icon, x, y).W);
        Near(Red, At(icon, 0.35f, 0.55f), tolerance: 0.1f);
        Near(Gold, At(icon, 0.65f, 0.55f), tolerance: 0.1f);
        Near(Navy, At(icon, 0.3f, 0.85f), tolerance: 0.1f);
    }
}
