/*
 * Checks a confetti shower as a function of piece index and elapsed time, then its restart when
 * its parent object is shown. The first two tests ask PieceAt directly without starting a scene,
 * while the last drives a started scene through Tick. Each builds its own scene through Shower, so
 * no state passes between them.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.SceneData.World;

public sealed class ConfettiShowerTests
{
    static ConfettiShower Shower(Scene scene)
    {
        var decor = scene.CreateObject("Decor");
        var go = scene.CreateObject("Confetti", decor.transform);
        var shower = go.AddComponent(new ConfettiShower
        {
            effect = go.AddComponent(new ParticleEffect { duration = 0f }),
            min = new(-10f, 0f, -2f),
            max = new(10f, 8f, 6f),
            colours = [Vector4.One, Vector4.UnitW],
        });
        // Hiding the parent comes last, so the finished shower begins inactive through its parent;
        // the restart test needs this for its first check that nothing falls.
        decor.SetActive(false);
        return shower;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3.3f)]
    [InlineData(600f)]
    public void At_any_moment_the_scraps_fill_the_box_and_never_leave_it(float elapsed)
    {
        var shower = Shower(new Scene());
        var pieces = Enumerable.Range(0, shower.count).Select(i => shower.PieceAt(i, elapsed)).ToList();

        Assert.All(pieces, p =>
        {
            Assert.InRange(p.Position.Y, shower.min.Y, shower.max.Y);
            Assert.InRange(p.Position.X, shower.min.X - shower.flutter, shower.max.X + shower.flutter);
            Assert.InRange(p.Position.Z, shower.min.Z - shower.flutter, shower.max.Z + shower.flutter);
        });
        // Spread through the box, not bunched in a layer or a corner.
        foreach (var axis in (Func<Vector3, float>[])[v => v.X, v => v.Y, v => v.Z])
        {
            // Compares values about a tenth in from each end: with 200 pieces, sorted entries 20
            // and 180. An even spread covers about 0.8 of the range there, so 0.6 leaves room for
            // chance.
            var values = pieces.Select(p => axis(p.Position)).Order().ToList();
            float range = axis(shower.max) - axis(shower.min);
            Assert.True(values[^(shower.count / 10)] - values[shower.count / 10] > 0.6f * range);
        }
        Assert.Equal([0, 1], pieces.Select(p => p.Colour).Distinct().Order());
    }

    [Fact]
    public void Scraps_fall_and_the_same_moment_always_looks_the_same()
    {
        var a = Shower(new Scene());
        var b = Shower(new Scene(seed: 99));
        var before = a.PieceAt(7, 1f);
        var after = a.PieceAt(7, 1.1f);

        // The two scenes differ in seed, so equality shows that a piece does not depend on the
        // scene's random numbers.
        Assert.Equal(before, b.PieceAt(7, 1f));
        Assert.True(after.Position.Y < before.Position.Y);
    }

    [Fact]
    public void The_shower_starts_again_each_time_its_decor_is_shown()
    {
        var scene = new Scene();
        var shower = Shower(scene);
        scene.Start();
        scene.Tick(0.1f);
        Assert.False(shower.IsFalling);

        var decor = shower.transform.parent!.gameObject;
        decor.SetActive(true);
        scene.Tick(0.1f);
        Assert.True(shower.IsFalling);
        Assert.True(shower.effect.elapsed > 0f);

        decor.SetActive(false);
        decor.SetActive(true);
        // No Tick runs after showing the decor again, so activation itself must have reset the
        // clock to exactly zero.
        Assert.Equal((true, 0f), (shower.IsFalling, shower.effect.elapsed));
    }
}
