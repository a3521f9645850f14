using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>A grid of logo buttons, one place per team of the cup, eight to a row.</summary>
static class TeamPicker
{
    const int Columns = 8;
    const float Gap = 4f;

    public static float Width(float cell) => Columns * (cell + Gap) - Gap;

    public static float Height(float cell) => GameController.PickerSize / Columns * (cell + Gap) - Gap;

    /// <summary>Place k of the grid holds picker logo k + 32 x grid and selects team k; its top-left corner is at (x, y).</summary>
    public static void Grid(InterfaceParts parts, Transform parent, float x, float y, int grid, float cell, Action<int> select)
    {
        var area = parts.ui.Node(parent, $"Team grid {grid}", Box.At(x, y, Width(cell), Height(cell))).transform;
        for (int k = 0; k < GameController.PickerSize; k++)
        {
            int team = k;
            var place = Box.At(k % Columns * (cell + Gap), k / Columns * (cell + Gap), cell, cell);
            var cellObject = parts.ui.Fill(area, $"Team {k}", place, Palette.Tile, cornerRadius: 6f).gameObject;
            cellObject.AddComponent(new Label { fontSize = 0f });
            cellObject.AddComponent(new TeamButtonCaption { game = parts.game, teamID = k });
            cellObject.AddComponent<Button>().onClick += () => select(team);
            parts.pickerLogos.Put(k + grid * GameController.PickerSize, parts.ui.Picture(cellObject.transform, "Logo", Box.Fill.Inset(4f)));
        }
    }
}
