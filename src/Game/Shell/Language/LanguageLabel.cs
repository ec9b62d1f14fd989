using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Language;

/// <summary>
/// A behaviour on a label's object that sets the label's text and font once, when it starts (a
/// language change reloads the lobby, which starts them all again).
/// </summary>
public abstract class LanguageLabel : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Label>() is { } label) Apply(label);
    }

    protected abstract void Apply(Label label);

    /// <summary>The stored language number.</summary>
    protected int Language => World.Settings.GetInt(SettingKeys.Language);

    /// <summary><c>Font_UI</c>[<paramref name="index"/>] of the fonts manager; none when it has no such font.</summary>
    protected LabelFont? FontAt(int index) => FontManager.In(World)?.Font(index);

    /// <summary>Sets the label's font to <c>Font_UI</c>[<paramref name="index"/>]; a font that does not exist changes nothing.</summary>
    protected void SetFont(Label label, int index)
    {
        if (FontAt(index) is { } font) label.Font = font;
    }

    /// <summary>Interface text <paramref name="id"/> in the player's language; "" for a text the table lacks.</summary>
    protected string Text(int id) => DataTableManager.In(World)?.GetLanguageDataOrEmpty(id) ?? "";
}
