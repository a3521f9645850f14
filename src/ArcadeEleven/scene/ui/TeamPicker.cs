using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>A grid of logo buttons, one place per team of the cup, eight to a row.</summary>
static class TeamPicker
{
    const int Columns = 8;
    const float Gap = 4f;

    static readonly string[] GridNames = ["home", "away", "team"];

    public static string Caption(int grid, int team) => $"pick {GridNames[grid]} {team:00}";

    public static float Width(float cell) => Columns * (cell + Gap) - Gap;

    public static float Height(float cell) => GameController.PickerSize / Columns * (cell + Gap) - Gap;

    /// <summary>
    /// Place k of the grid holds picker logo k + 32 x grid and selects team k; the grid's top-left corner is at (x, y).
    /// Each button's caption, drawn at size 0 since its logo says it on screen, lets a script or a test press it:
    /// "pick home 07", "pick away 07" or "pick team 07" for team 7 of each grid. The place of the team
    /// <paramref name="picked"/> names is marked as the choice.
    /// </summary>
    public static void Grid(InterfaceParts parts, Transform parent, float x, float y, int grid, float cell, Action<int> select, Func<int> picked)
    {
        var area = parts.ui.Node(parent, $"Team grid {grid}", Box.At(x, y, Width(cell), Height(cell))).transform;
        var places = new Button[GameController.PickerSize];
        for (int k = 0; k < GameController.PickerSize; k++)
        {
            int team = k;
            var place = Box.At(k % Columns * (cell + Gap), k / Columns * (cell + Gap), cell, cell);
            var cellObject = parts.ui.Fill(area, $"Team {k}", place, Palette.Tile, cornerRadius: 6f).gameObject;
            cellObject.AddComponent(new Label { text = Caption(grid, k), fontSize = 0f });
            places[k] = cellObject.AddComponent<Button>();
            places[k].onClick += () => select(team);
            parts.pickerLogos.Put(k + grid * GameController.PickerSize, parts.ui.Picture(cellObject.transform, "Logo", Box.Fill.Inset(4f)));
        }
        area.gameObject.AddComponent(new PickerChoice { places = places, picked = picked });
    }
}
