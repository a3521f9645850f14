using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The end-of-half sheet's row of buttons: Second Half (at full time Highlights in its place) and Match Map side by
/// side; at full time with Continue shown, Highlights, Match Map and Continue in three.
/// </summary>
public sealed class HalfSheetRow(UiRect[] left, UiRect map, UiRect? next, float cardWidth, float top, float height)
{
    const float Edge = 20f;
    const float Gap = 14f;

    bool? three;

    /// <summary>Lays the row out for two or three buttons, when that changed.</summary>
    public void Arrange(bool withContinue)
    {
        if (three == withContinue) return;
        three = withContinue;
        int slots = withContinue ? 3 : 2;
        float width = (cardWidth - 2f * Edge - (slots - 1) * Gap) / slots;
        void Put(UiRect rect, int slot)
        {
            rect.offsetMin = new Vector2(Edge + slot * (width + Gap), top);
            rect.offsetMax = rect.offsetMin + new Vector2(width, height);
        }
        foreach (var rect in left) Put(rect, 0);
        Put(map, 1);
        if (withContinue && next is not null) Put(next, 2);
    }
}
