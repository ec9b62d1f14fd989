using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Shell;

/// <summary>
/// What the reward pop-ups and cards show until their own screens come: one text with the
/// content they were handed, in their template's label. Their template closes them after a time.
/// </summary>
public abstract class PopupContent : Behaviour
{
    public Label? Label_Text;

    /// <summary>The text shown, kept so tests can read it without a label.</summary>
    public string Shown { get; private set; } = "";

    protected void Show(string text)
    {
        Shown = text;
        if (Label_Text is not null) Label_Text.Text = text;
    }

    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The equipment's name, or its type and number where the scene has no registry.</summary>
    protected string Equipment_Name(int type, int index) =>
        Database_Eq_Manager.In(World)?.Get_String_Name_Equipment(type, index) ?? "no." + Number(index);

    protected static string Item_Name(int item_type, int index) => item_type switch
    {
        ItemType.Material => "Material no." + Number(index),
        ItemType.Gold => "Gold",
        ItemType.Gem => "Gems",
        ItemType.Ruby => "Rubies",
        ItemType.BossCoin => "Boss coins",
        ItemType.Bone => "Bones",
        ItemType.MonsterSoul => "Monster souls",
        _ => "Item",
    };
}
