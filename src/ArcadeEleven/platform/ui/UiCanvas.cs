using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The root of an interface tree. Layout is authored on a 1280 x 720 reference canvas; the host scales it to fit the
/// window, and a window of another shape gets a canvas that is wider or taller than the reference.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Window pixels per canvas unit: the reference canvas fits the window whole.</summary>
    public static float ScaleFor(float windowWidth, float windowHeight) =>
        MathF.Min(windowWidth / ReferenceSize.X, windowHeight / ReferenceSize.Y);

    /// <summary>The canvas in canvas units: the window size divided by the scale.</summary>
    public Vector2 size => scene.ui.CanvasSize;

    /// <summary>Appends every visible object of this tree, in draw order, to <paramref name="into"/>.</summary>
    public void CollectVisible(List<UiNode> into) => UiLayout.CollectVisible(gameObject, size, into);
}
