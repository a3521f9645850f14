using System.Numerics;
using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The number on the back of the shirt, set from the digit strip: one digit in the middle, or two side by side.
/// Each digit in each place is its own small mesh in the torso's frame, just behind the shirt's back.
/// </summary>
public static class ShirtNumber
{
    public const int Highest = 99;
    const float Rise = 0.2f;
    const float HalfHeight = 0.085f;
    const float HalfWidth = 0.064f;
    const float Gap = 0.004f;

    /// <summary>Where a digit stands: alone, or the tens or the units of a two-digit number.</summary>
    public enum Place
    {
        Alone,
        Tens,
        Units,
    }

    /// <summary>The digits to draw for a number and where each goes; nothing for no number.</summary>
    public static int Digits(int number, Span<(Place place, int digit)> digits)
    {
        if (number <= 0 || number > Highest) return 0;
        if (number < 10)
        {
            digits[0] = (Place.Alone, number);
            return 1;
        }
        digits[0] = (Place.Tens, number / 10);
        digits[1] = (Place.Units, number % 10);
        return 2;
    }

    public static MeshData Build(Place place, int digit)
    {
        // Seen from behind the character's left (-x) is the viewer's left, where the tens go.
        float x = place switch { Place.Tens => -HalfWidth - Gap, Place.Units => HalfWidth + Gap, _ => 0f };
        float depth = RigBody.WaistHalfDepth + (RigBody.ChestHalfDepth - RigBody.WaistHalfDepth) * (Rise + 0.05f) / (RigBody.NeckHeight + 0.05f);
        var place3 = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, Rise, -depth - 0.005f);
        return new MeshBuilder().Quad(place3, new(HalfWidth, HalfHeight), NumberPainter.Cell(digit)).Build();
    }
}
