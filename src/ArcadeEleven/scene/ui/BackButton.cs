using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Marks the button that leaves its screen, so a host's Esc key can press the one in front.</summary>
public sealed class BackButton : Behaviour
{
    /// <summary>
    /// The back button the user could press right now: on a fully shown screen, interactable, and not covered
    /// by a pop-up or the screen cover. The one drawn last wins.
    /// </summary>
    public static Button? Find(Scene scene)
    {
        Button? found = null;
        // The hit test reuses the list of visible nodes, so walk a copy.
        foreach (var node in scene.ui.VisibleNodes().ToArray())
        {
            if (node.opacity < 1f || node.gameObject.GetComponent<BackButton>() is not { enabled: true }) continue;
            var centre = node.rect.min + new System.Numerics.Vector2(node.rect.width, node.rect.height) / 2f;
            if (node.gameObject.GetComponent<Button>() is { } button && scene.ui.HitTest(centre) == button) found = button;
        }
        return found;
    }
}
