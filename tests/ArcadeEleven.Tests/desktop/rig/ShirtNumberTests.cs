using ArcadeEleven.Desktop.Rig;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class ShirtNumberTests
{
    [Theory]
    [InlineData(7, "Alone 7")]
    [InlineData(10, "Tens 1, Units 0")]
    [InlineData(23, "Tens 2, Units 3")]
    [InlineData(99, "Tens 9, Units 9")]
    [InlineData(0, "")]
    [InlineData(-4, "")]
    [InlineData(100, "")]
    public void A_number_is_set_as_one_digit_in_the_middle_or_two_side_by_side(int number, string expected)
    {
        Span<(ShirtNumber.Place place, int digit)> digits = stackalloc (ShirtNumber.Place, int)[2];
        int count = ShirtNumber.Digits(number, digits);
        var shown = new List<string>();
        for (int i = 0; i < count; i++) shown.Add($"{digits[i].place} {digits[i].digit}");
        Assert.Equal(expected, string.Join(", ", shown));
    }

    [Fact]
    public void Seen_from_behind_the_tens_stand_to_the_left_of_the_units()
    {
        // From behind, the viewer's left is the character's left, -x.
        static float MiddleX(ShirtNumber.Place place)
        {
            var mesh = ShirtNumber.Build(place, 5);
            return Enumerable.Range(0, mesh.VertexCount).Average(i => mesh.Positions[3 * i]);
        }
        Assert.True(MiddleX(ShirtNumber.Place.Tens) < MiddleX(ShirtNumber.Place.Alone));
        Assert.True(MiddleX(ShirtNumber.Place.Alone) < MiddleX(ShirtNumber.Place.Units));
    }

    [Fact]
    public void The_number_sits_just_behind_the_back_of_the_shirt()
    {
        var mesh = ShirtNumber.Build(ShirtNumber.Place.Alone, 8);
        // Meshes come mirrored into raylib's frame: the game's -z (behind) is raylib's +z.
        for (int i = 0; i < mesh.VertexCount; i++)
            Assert.InRange(mesh.Positions[3 * i + 2], RigBody.WaistHalfDepth, RigBody.ChestHalfDepth + 0.02f);
    }
}
