using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// The two setters every screen writes its widgets with. A screen's slots are optional (a scene may
/// leave any of them out), so both take a missing widget as nothing to do.
/// </summary>
public static class Widgets
{
    /// <summary>Shows or hides an object; an object already in that state is left alone.</summary>
    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    /// <summary>Writes a label's text. The label keeps an unchanged text as it is, so steady frames allocate nothing.</summary>
    public static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
