using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Marks the crest of the team picked in one picker grid, following the game's pick however it was made.</summary>
sealed class PickerChoice : Behaviour
{
    public Button[] places = [];
    public Func<int> picked = () => -1;
    int shown = -1;

    protected internal override void OnFrame()
    {
        int team = picked();
        if (team == shown) return;
        for (int k = 0; k < places.Length; k++) places[k].chosen = k == team;
        shown = team;
    }
}
