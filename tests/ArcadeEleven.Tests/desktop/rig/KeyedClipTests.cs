/*
 * Samples a clip of three keys, leaning 0, 40 and 0 degrees, at its keys, between them and outside
 * them, where the nearest end key holds. It also checks key order and mirroring.
 */
using ArcadeEleven.Desktop.Rig;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class KeyedClipTests
{
    static readonly Pose low = Pose.Standing with { Lean = 0f };
    static readonly Pose high = Pose.Standing with { Lean = 40f, RightArm = new(90f, 10f, 0f) };
    static readonly KeyedClip clip = new(new(0.2f, low), new(0.6f, high), new(1f, low));

    /// <summary>
    /// The ease is 3s² - 2s³: at 0.3, s is 0.1 / 0.4 = 0.25, which gives 0.15625 of 40, or 6.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.3f, 6.25f)]
    [InlineData(0.4f, 20f)]
    [InlineData(0.5f, 33.75f)]
    [InlineData(0.6f, 40f)]
    [InlineData(0.8f, 20f)]
    [InlineData(1f, 0f)]
    [InlineData(1.5f, 0f)]
    public void Between_keys_the_pose_eases_out_of_one_and_into_the_next(float t, float lean) =>
        Assert.Equal(lean, clip.At(t).Lean, 3);

    /// <summary>
    /// Equal times are refused as well, since they would leave no span to divide by.
    /// </summary>
    [Fact]
    public void Keys_must_run_forward_in_time() =>
        Assert.Throws<ArgumentException>(() => new KeyedClip(new(0.5f, low), new(0.5f, high)));

    [Fact]
    public void A_mirrored_clip_swaps_left_and_right()
    {
        var mirrored = clip.Mirrored().At(0.6f);
        Assert.Equal(high.RightArm, mirrored.LeftArm);
        Assert.Equal(high.LeftArm, mirrored.RightArm);
        Assert.Equal(high.Lean, mirrored.Lean);
    }
}
