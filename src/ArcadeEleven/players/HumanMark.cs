using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Players;

/// <summary>
/// Who steers a footballer when two or more humans play: a disc at his feet in that human's colour, on a dark edge
/// so it reads on the grass, under the state ring, with a dark band between the two while a command is armed so the
/// state still reads on a disc of like colour; and his "P1" tag over his head in the same colour.
/// </summary>
public sealed class HumanMark(MeshRenderer disc, GameObject edge, GameObject band, TextLabel3D tag, IReadOnlyList<Material> colours)
{
    (Human?, bool) shown;

    /// <summary>His human's mark, or none; <paramref name="armed"/> when a state ring is lit over the disc.</summary>
    public void Show(Human? human, bool armed)
    {
        if ((human, armed) == shown) return;
        shown = (human, armed);
        disc.gameObject.SetActive(human is not null);
        edge.SetActive(human is not null);
        band.SetActive(human is not null && armed);
        tag.characterSize = human is null ? 0f : 1f;
        if (human is null) return;
        disc.material = colours[(human.Number - 1) % colours.Count];
        tag.text = PlayerColours.Tag(human.Number);
        tag.color = PlayerColours.Of(human.Number);
    }
}
